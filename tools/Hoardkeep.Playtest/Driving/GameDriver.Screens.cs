namespace Hoardkeep.Playtest.Driving;

// What is on the canvas, and tapping it.
public partial class GameDriver
{
    /// <summary>The visible screens by class, hindmost first.</summary>
    public IReadOnlyList<string> Screens => CanvasProbe.Screens();

    /// <summary>The buttons that a finger would reach now, each as Class.Method.</summary>
    public IReadOnlyList<string> Buttons => [.. CanvasProbe.Buttons().Select(button => button.Name)];

    public IReadOnlyList<string> Texts => CanvasProbe.Texts();

    public void TapAndSettle(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            Tap(button);
            Settle();
        }
    }

    public void Tap(string button)
    {
        var (name, point) = CanvasProbe.Buttons().Find(reachable => reachable.Name == button);
        if (name is null)
            throw new DriverException($"{button} can't be reached; these can: {string.Join(", ", Buttons)}");
        Touch(point);
    }

    /// <summary>Swipes the list in the middle of the screen to its end.</summary>
    public void ScrollToEnd()
    {
        for (var i = 0; i < 8; i++)
            Swipe(Canvas.ToScreen(new Vector2(0, -300)), Canvas.ToScreen(new Vector2(0, 300)));
        Wait(1.5);
    }

    /// <summary>Brings something in a scrolling list into view.</summary>
    public void ScrollTo(Widget widget)
    {
        for (var outer = widget.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer is ScrollView list)
                list.Offset = list.OffsetOf(widget) - (list.Extent.Y - widget.Extent.Y) / 2;
        }

        Step();
    }
}
