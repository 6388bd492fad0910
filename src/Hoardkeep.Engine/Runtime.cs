namespace Hoardkeep.Engine;

/// <summary>The host's handle on the engine: starts a run, steps its frames, pauses it and ends it.</summary>
public static class Runtime
{
    private static readonly PerRun<int> Pauses = new();

    public static RuntimeSetup Setup { get; private set; } = new();

    public static bool IsPaused => Pauses.Value > 0;

    internal static int RunNumber { get; private set; }

    /// <summary>Begins a run. Every <see cref="PerRun{T}"/> of the one before is forgotten.</summary>
    public static void Start(RuntimeSetup setup)
    {
        Setup = setup;
        RunNumber++;
        Clock.Start();
    }

    public static void Step(float seconds)
    {
        Time.Advance(seconds, IsPaused);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Touch.Route();
        if (IsPaused)
            StepPaused();
        else
            StepPlaying();
    }

    /// <summary>Pauses nest, so a window minimised during an ad stays paused until both are over.</summary>
    public static void Pause()
    {
        if (Pauses.Value++ == 0)
            Lifecycle.NotifyPause(true);
    }

    public static void Resume()
    {
        if (IsPaused && --Pauses.Value == 0)
            Lifecycle.NotifyPause(false);
    }

    public static void Quit()
    {
        Lifecycle.NotifyQuit();
        Prefs.Flush();
    }

    private static void StepPlaying()
    {
        Stage.FinishLoads();
        Lifecycle.RunFirstFrames();
        Lifecycle.RunFrames();
        Routines.Run();
        Tween.AdvanceAll();
        Animator.StepAll();
        PathMover.StepAll();
        Space.RunContacts();
        ParticleView.StepAll();
        Canvas.Step();
        Routines.RunEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    // Only what covers the paused game, such as an ad, goes on.
    private static void StepPaused()
    {
        Lifecycle.RunFirstFrames();
        Lifecycle.RunFrames();
        Canvas.Step();
    }
}
