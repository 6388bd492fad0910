namespace Hoardkeep.Engine.Input;

/// <summary>The mouse, which is the game's one finger. Positions are window pixels from the bottom left.</summary>
public static class Pointer
{
    private static readonly PerRun<State> Current = new(() => new());

    public static Vector2 Position => Current.Value.Position;

    public static bool IsDown => Current.Value.IsDown;

    public static bool WentDown => IsDown && !Current.Value.WasDown;

    public static bool WentUp => !IsDown && Current.Value.WasDown;

    /// <summary>The right button, which only the cheats listen to. The host sets it.</summary>
    public static ref bool IsRightDown => ref Current.Value.IsRightDown;

    /// <summary>The notches that the wheel turned away from the player in this frame.</summary>
    public static float Wheel => Current.Value.Wheel;

    /// <summary>For the host: where the pointer is now, and whether it is pressed.</summary>
    public static void Report(Vector2 position, bool isDown) => Current.Value.Reports.Enqueue((position, isDown));

    public static void ReportWheel(float notches) => Current.Value.PendingWheel += notches;

    // At most one press or release is taken per frame, so that a click within one frame is not lost.
    internal static void BeginFrame()
    {
        var state = Current.Value;
        state.WasDown = state.IsDown;
        (state.Wheel, state.PendingWheel) = (state.PendingWheel, 0);
        while (state.IsDown == state.WasDown && state.Reports.TryDequeue(out var report))
            (state.Position, state.IsDown) = report;
    }

    private sealed class State
    {
        public readonly Queue<(Vector2, bool)> Reports = [];
        public Vector2 Position = -Vector2.One;
        public bool IsDown, WasDown, IsRightDown;
        public float Wheel, PendingWheel;
    }
}
