using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Hoardkeep.Desktop.Windowing;
using Hoardkeep.HouseAds;

namespace Hoardkeep.Playtest.Driving;

/// <summary>Runs the real game from its first scene on a simulated clock, as fast as it goes.</summary>
public partial class GameDriver
{
    private readonly ConcurrentQueue<string> exceptions = [];

    public GameDriver(DriverSetup setup)
    {
        Setup = setup;
        Clock = new ManualClock(setup.Now);
        Launch();
    }

    public DriverSetup Setup { get; }

    public ManualClock Clock { get; }

    /// <summary>Every exception that the game logged, over all its launches.</summary>
    public IReadOnlyCollection<string> Exceptions => exceptions;

    /// <summary>Returns the exceptions logged so far, which then count no more: for a fault that is made on purpose.</summary>
    public string[] TakeExceptions()
    {
        List<string> taken = [];
        while (exceptions.TryDequeue(out var exception))
            taken.Add(exception);
        return [.. taken];
    }

    /// <summary>Starts the game anew on the save as it was last flushed; what ran before is simply gone.</summary>
    public void Launch()
    {
        ads = new HouseAdLibrary(Setup.Ads);
        var runtime = new RuntimeSetup
        {
            Platform = Setup.Launch.Platform,
            Seed = Setup.Launch.Seed ?? 0,
            Clock = Clock,
            Prefs = Setup.Prefs,
            LogSink = OnLog,
            Java = ads,
            HasWindow = Setup.Window is not null,
        };
        GameLauncher.Start(runtime, Setup.Launch.Game);
        Device.ScreenSize = Setup.Window is null ? Setup.Launch.Size ?? DriverSetup.DefaultSize : GameWindow.Pixels;
    }

    /// <summary>Lets a game that was just launched come up to its home screen.</summary>
    public void ReachHome()
    {
        var isMapUp = false;
        EventManager.Instance.AddListener<MapLoadedEvent>(_ => isMapUp = true);
        WaitUntil(() => isMapUp, atMostSeconds: 5);
        Settle();
    }

    public void Quit() => Runtime.Quit();

    public void QuitAndRestart(double secondsClosed = 0)
    {
        Quit();
        Clock.Advance(secondsClosed);
        CrashAndRestart();
    }

    public void CrashAndRestart()
    {
        Launch();
        ReachHome();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Setup.AroundStep is { } around)
                around(StepOnce);
            else
                StepOnce();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * Setup.FramesPerSecond));

    /// <summary>Waits long enough for a screen to come or go.</summary>
    public void Settle() => Wait(0.6);

    /// <summary>Lets time pass until a condition holds, and fails when it doesn't in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double atMostSeconds = 120,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > atMostSeconds * Setup.FramesPerSecond)
                throw new DriverException($"waited {atMostSeconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Leaves the game in the background for a while.</summary>
    public void Away(double seconds)
    {
        Runtime.Pause();
        Clock.Advance(seconds);
        Runtime.Resume();
        Step();
    }

    public void Shot(string file)
    {
        if (Setup.Window is null)
            throw new DriverException("a shot needs --window");
        if (!Setup.Window.SaveShot(file))
            throw new DriverException($"{file} could not be written as a PNG");
    }

    private void StepOnce()
    {
        Clock.Advance(1.0 / Setup.FramesPerSecond);
        Runtime.Step(1f / Setup.FramesPerSecond);
        ads.Settle();
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            exceptions.Enqueue(message);
        Setup.LogSink?.Invoke(level, message);
    }
}
