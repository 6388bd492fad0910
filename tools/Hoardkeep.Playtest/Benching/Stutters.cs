using System.Diagnostics;
using Hoardkeep.Playtest.Touring;

namespace Hoardkeep.Playtest.Benching;

/// <summary>`bench stutters`: plays the tour, and times the frames in which a screen or a map first shows.</summary>
internal sealed class Stutters(Action draw)
{
    private const int FramesWatched = 45;
    private const int SceneryFrames = 30;

    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Dictionary<string, double> longestFrames = [];
    private readonly Stopwatch frame = new();
    private string watched = "";
    private int framesLeft;
    private MapController? map;
    private int sceneryFramesLeft;

    public static void Measure(DriverSetup setup)
    {
        using var window = VirtualScreen.OpenWarmWindow(setup.Launch.Size);
        var stutters = new Stutters(window.DrawToTheEnd);
        foreach (var stop in TourStops.All)
            new Tourist(setup with { Window = window, AroundStep = stutters.Time }, folder: null).Visit(stop);
        foreach (var (name, milliseconds) in stutters.longestFrames.OrderBy(screen => -screen.Value))
            Console.WriteLine($"{name,-32}{milliseconds,6:F0} ms");
    }

    private void Time(Action step)
    {
        frame.Restart();
        step();
        frame.Stop();
        if (Sights().FirstOrDefault(sight => !longestFrames.ContainsKey(sight)) is { } newcomer)
            (watched, framesLeft, longestFrames[newcomer]) = (newcomer, FramesWatched, 0);
        if (framesLeft-- <= 0)
        {
            KeepSceneryDrawn();
            return;
        }

        frame.Start();
        draw();
        longestFrames[watched] = Math.Max(longestFrames[watched], frame.Elapsed.TotalMilliseconds);

        // Work in the background gets the time that it has in real play.
        Thread.Sleep(Math.Max(0, (int)(Pace - frame.Elapsed).TotalMilliseconds));
    }

    // Frames in between are skipped, but a screen must not be charged for the first picture of the map beneath it.
    private void KeepSceneryDrawn()
    {
        if (MapController.Existing != map)
            (map, sceneryFramesLeft) = (MapController.Existing, SceneryFrames);
        if (sceneryFramesLeft-- > 0 && sceneryFramesLeft % 10 == 0)
            draw();
    }

    private static IEnumerable<string> Sights() => GameManager.Existing is null
        ? CanvasProbe.Screens()
        : CanvasProbe.Screens().Append($"map {GameManager.Instance.LevelData.MapId}");
}
