/*
 * Route turns the state of Pointer into finger events for the game's listeners, then passes the
 * same hit to the Gesture, which works the widgets. Pointer must have begun its frame first, since
 * WentDown and WentUp compare that frame with the last. Listeners come before widgets, so a click
 * takes effect after FingerUp.
 */
namespace Hoardkeep.Engine.Input;

/// <summary>Tells the game what the finger does, and hands it to the widget that it is on.</summary>
public static class Touch
{
    private static readonly PerRun<Action<Finger>?> Down = new();
    private static readonly PerRun<Action<Finger>?> Held = new();
    private static readonly PerRun<Action<Finger>?> Up = new();
    private static readonly PerRun<Gesture> Current = new(() => new());

    public static event Action<Finger> FingerDown
    {
        add => Down.Value += value;
        remove => Down.Value -= value;
    }

    /// <summary>Every frame while the finger is down, the first included.</summary>
    public static event Action<Finger> FingerHeld
    {
        add => Held.Value += value;
        remove => Held.Value -= value;
    }

    public static event Action<Finger> FingerUp
    {
        add => Up.Value += value;
        remove => Up.Value -= value;
    }

    public static int FingerCount => Pointer.IsDown ? 1 : 0;

    internal static void Route()
    {
        // The frame of release goes on though the finger is up, and so does a turn of the wheel
        // alone, which raises no finger event.
        if (!Pointer.IsDown && !Pointer.WentUp && Pointer.Wheel == 0)
            return;

        // Widgets are found by canvas point, while the finger keeps window pixels.
        var point = Canvas.FromScreen(Pointer.Position);
        var hit = CanvasSurvey.Take().Hit(point);
        var finger = new Finger(0, Pointer.Position, hit is not null);
        if (Pointer.WentDown)
            Tell(Down.Value, finger);
        if (Pointer.IsDown)
            Tell(Held.Value, finger);
        if (Pointer.WentUp)
            Tell(Up.Value, finger);
        Log.Guard((point, hit), static touch => Current.Value.Follow(touch.point, touch.hit));
    }

    private static void Tell(Action<Finger>? listeners, Finger finger) =>
        Log.Guard((listeners, finger), static news => news.listeners?.Invoke(news.finger));
}
