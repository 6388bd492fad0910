namespace Hoardkeep.Playtest.Driving;

// The finger and the keyboard. Points are window pixels from the bottom left, as the engine takes them.
public partial class GameDriver
{
    private const int SwipeFrames = 12;

    /// <summary>The point at fractions of the window, from its top left.</summary>
    public static Vector2 PointAt(float x, float y) => new Vector2(x, 1 - y) * Device.ScreenSize;

    public void Touch(Vector2 point)
    {
        Finger(point, isDown: true);
        Lift(point);
    }

    public void Swipe(Vector2 from, Vector2 to)
    {
        for (var frame = 0; frame <= SwipeFrames; frame++)
            Finger(Vector2.Lerp(from, to, (float)frame / SwipeFrames), isDown: true);
        Lift(to);
    }

    /// <summary>One frame with the finger at a point.</summary>
    public void Finger(Vector2 point, bool isDown)
    {
        Pointer.Report(point, isDown);
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.ReportPress(key);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Step();
    }

    // Unlike a mouse, a lifted finger hovers over nothing.
    private void Lift(Vector2 point)
    {
        Finger(point, isDown: false);
        Pointer.Report(-Vector2.One, isDown: false);
    }
}
