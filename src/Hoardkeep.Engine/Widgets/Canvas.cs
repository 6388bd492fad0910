namespace Hoardkeep.Engine.Widgets;

/// <summary>
/// The root of widgets that are drawn. All canvases share one space, with its origin at the centre of the window and
/// y up. A canvas is a column 720 units wide and as high as the window, which is never less than 1280.
/// </summary>
public sealed class Canvas : Widget
{
    private const int OrderStep = 10;

    public static readonly Vector2 Reference = new(720, 1280);

    private static readonly PerRun<LiveList<Canvas>> LiveCanvases = new(() => new());

    private int lastOrder;

    public Canvas(int order = 0)
        : base("Canvas")
    {
        Order = lastOrder = order;
        this.Fill().Add(new Presence(this));
    }

    public static float PixelsPerUnit => MathF.Min(Screen.X / Reference.X, Screen.Y / Reference.Y);

    public static Vector2 WindowSize => Screen / PixelsPerUnit;

    public static Vector2 ColumnSize => WindowSize with { X = Reference.X };

    internal static LiveList<Canvas> Live => LiveCanvases.Value;

    private static Vector2 Screen => Vector2.Max(Device.ScreenSize, Vector2.One);

    /// <summary>From window pixels, counted from the bottom left.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => (pixel - Screen / 2) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + Screen / 2;

    /// <summary>
    /// Adds screens, each over the one before, with room for a backdrop between. One with an order keeps it.
    /// </summary>
    public Canvas Stacking(params Widget[] screens)
    {
        foreach (var screen in screens)
            screen.Order ??= lastOrder += OrderStep;
        return this.Holding(screens.AsEnumerable());
    }

    /// <summary>The canvases' turn in the frame: transitions, motion and layout.</summary>
    internal static void Step()
    {
        ScreenElement.AdvanceTransitions();
        foreach (var canvas in Live)
            Log.Guard(canvas, static root => root.Refresh(Time.RealDelta));
    }

    private sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnEnabled() => Live.Add(canvas);

        protected override void OnDisabled() => Live.Remove(canvas);
    }
}
