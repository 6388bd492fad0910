/*
 * Times the program as a separate process, from just before its launch to the first log line that
 * holds BattleLine. Measure first plays the same save in a GameDriver of its own, only to learn
 * where the Fight button lies on the screen. Once then repeats the real start with that point, and
 * HasBattleBegun polls the log for it.
 */
using System.Diagnostics;
using Hoardkeep.Desktop.Launch;
using SystemProcess = System.Diagnostics.Process;

namespace Hoardkeep.Playtest.Benching;

/// <summary>
/// The start of the real program as seen from outside: a mouse clicks away at the place of the Fight button, and the
/// clock stops when the log tells of a battle.
/// </summary>
internal readonly record struct StartTime(double Milliseconds, long PeakBytes)
{
    private const int Starts = 5;
    private const string BattleLine = "StartGame";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The median of several starts, each in a folder and on a screen of its own.</summary>
    public static StartTime Measure()
    {
        var save = PreparedSave.AtWave(2).WithArmy("2:3,2:2,3:1");
        new GameDriver(new DriverSetup().WithSave(save.ToString())).ReachHome();
        var button = CanvasProbe.Buttons().Single(found => found.Name == "MainUIPanel.Fight").ScreenPoint;
        var starts = Enumerable.Range(0, Starts).Select(_ => Once(save, button)).ToList();
        Console.Error.WriteLine($"starts: {string.Join(", ", starts.Select(start => $"{start.Milliseconds:F0}"))} ms");
        // Five sorted starts give the one at index 2. Its peak memory comes along with it, so that
        // is the peak of this start and not a median of its own.
        return starts.OrderBy(start => start.Milliseconds).ElementAt(Starts / 2);
    }

    private static StartTime Once(PreparedSave save, Vector2 button)
    {
        // The button's point was found at the driver's default size, so the screen and the program
        // must both get that size or the clicks land elsewhere.
        var size = DriverSetup.DefaultSize;
        var folder = Directory.CreateTempSubdirectory("hoardkeep-bench-");
        File.WriteAllText(Path.Combine(folder.FullName, "prefs.json"), save.ToString());
        var display = VirtualScreen.Start(size);
        // The height is subtracted because the game counts Y from the bottom and xdotool from the
        // top. 6000 clicks 10 ms apart last about 60 seconds, as long as Patience.
        using var mouse = Launch(display, "xdotool",
            $"mousemove {button.X:F0} {size.Y - button.Y:F0} click --repeat 6000 --delay 10 1".Split(' '));

        var clock = Stopwatch.StartNew();
        using var game = Launch(display, "dotnet",
            typeof(LaunchOptions).Assembly.Location, "--save-dir", folder.FullName, "--size", $"{size.X}x{size.Y}");
        try
        {
            // The pause between looks makes the result late by up to about 5 ms, plus the reading
            // of the log.
            for (; !HasBattleBegun(folder); Thread.Sleep(5))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new LaunchException("the game never took the click on Fight");
            }

            return new StartTime(clock.Elapsed.TotalMilliseconds, game.PeakWorkingSet64);
        }
        finally
        {
            // Disposing a Process does not end it, so both are killed here, after a failure too.
            // The folder goes only once the game has exited, since the game keeps its save and log
            // there.
            game.Kill();
            mouse.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool HasBattleBegun(DirectoryInfo folder) =>
        folder.EnumerateFiles("*.log").Any(log => File.ReadAllText(log.FullName).Contains(BattleLine));

    private static SystemProcess Launch(string display, string program, params string[] arguments) =>
        SystemProcess.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = display } })!;
}
