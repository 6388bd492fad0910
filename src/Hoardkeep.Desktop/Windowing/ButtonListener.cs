using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>
/// A press or a release of the left button, and where it came, as fractions of the window from its top left.
/// </summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Place);

/// <summary>
/// Hears the presses and releases of the left button in the order that they came, each where it came. raylib keeps only
/// the button's state after a frame's last event, and makes its pressed and released edges from that state, so a press
/// and a release within one frame, which is how a touchpad taps, leave no trace in either. Under X and on Windows the
/// events themselves are heard; elsewhere, as on macOS, the state after each frame is all there is.
/// </summary>
internal abstract class ButtonListener
{
    public static ButtonListener ForThisSystem() =>
        XButtonEvents.Listen() ?? WindowMessages.Listen() ?? (ButtonListener)new RaylibEdges();

    /// <summary>Whether the button is down after all that has been heard.</summary>
    public abstract bool IsDown { get; }

    /// <summary>Adds what was heard since the last call, oldest first; a place not heard is the pointer's.</summary>
    public abstract void Take(List<ButtonChange> changes, Vector2 pointer);
}

/// <summary>
/// The left button as raylib sees it once a frame. Its pressed and released edges come from the same state, so they
/// add nothing to it: a press and a release within one frame are lost here.
/// </summary>
internal sealed class RaylibEdges : ButtonListener
{
    public override bool IsDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    public override void Take(List<ButtonChange> changes, Vector2 pointer) { }
}
