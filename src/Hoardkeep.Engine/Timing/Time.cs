namespace Hoardkeep.Engine.Timing;

/// <summary>Play time in seconds. "Real" time ignores the time scale and goes on while the game is paused.</summary>
public static class Time
{
    /// <summary>A frame that took longer counts as this long, so that a stall never makes the game leap.</summary>
    private const float LongestFrame = 0.25f;

    private static readonly PerRun<State> Current = new(() => new State { Scale = 1 });

    public static ref float Scale => ref Current.Value.Scale;

    public static float Delta => Current.Value.Delta;

    public static float RealDelta => Current.Value.RealDelta;

    public static double Elapsed => Current.Value.Elapsed;

    public static double RealElapsed => Current.Value.RealElapsed;

    public static long Frame => Current.Value.Frame;

    internal static void Advance(float seconds, bool isPaused)
    {
        ref var state = ref Current.Value;
        state.RealDelta = Math.Min(seconds, LongestFrame);
        state.Delta = isPaused ? 0 : state.RealDelta * state.Scale;
        state.RealElapsed += state.RealDelta;
        state.Elapsed += state.Delta;
        state.Frame++;
    }

    private struct State
    {
        public float Scale, Delta, RealDelta;
        public double Elapsed, RealElapsed;
        public long Frame;
    }
}
