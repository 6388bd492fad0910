/*
 * Takes a fresh survey of the widgets on show and has each visible one add its own items to the
 * list. Every widget is handed an item prepared with its inherited transform, clip, alpha and
 * button brightness, which its Draw completes. The survey is shared and lasts only until the next
 * Take, so Fill uses it up before returning.
 */
namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>Turns the widgets on show into the items that the host draws.</summary>
public static class CanvasDrawList
{
    private const float Lit = 1.13f;
    private const float Pressed = 0.9f;
    private const float Dimmed = 0.88f;
    private const float ShadowReach = 40;

    /// <summary>Replaces the list's items, hindmost first.</summary>
    /// <returns>Whether they cover the whole window, so that nothing behind them needs drawing.</returns>
    public static bool Fill(List<CanvasItem> list)
    {
        list.Clear();
        var coversWindow = false;
        var survey = CanvasSurvey.Take();
        var hovered = survey.Hit(Canvas.FromScreen(Pointer.Position))?.Button;
        foreach (ref readonly var entry in survey.Shown)
        {
            var box = entry.Widget.Box;
            // The bounds are grown by 40 canvas units before the test because a plate's shadow
            // falls outside its box, so a widget just beyond its clip may still show there.
            if (entry.Alpha <= 0 || box.Transformed(entry.Transform).Grown(ShadowReach).Within(entry.Clip).IsEmpty)
                continue;
            var item = new CanvasItem
            {
                Widget = entry.Widget,
                Box = box,
                Transform = entry.Transform,
                Clip = entry.Clip,
                Detail = entry.Detail,
                Color = Color.White.WithAlpha(MathF.Min(entry.Alpha, 1)),
                Brightness = BrightnessIn(entry.Button, hovered),
                Greyed = entry.Greyed,
            };
            // What lies behind a covering image is dropped before that image draws itself, so its
            // own item comes first.
            if (CoversWindow(entry))
            {
                coversWindow = true;
                list.Clear();
            }

            Log.Guard((entry.Widget, item, list), static call => call.Widget.Draw(call.item, call.list));
        }

        return coversWindow;
    }

    /// <summary>
    /// Rounded corners, a turn or a translucent colour would let something show through, so each of
    /// them rules the widget out.
    /// </summary>
    private static bool CoversWindow(in ShownWidget entry) =>
        entry is { Alpha: >= 1, Transform.M12: 0, Widget: Image { Enabled: true, FillShare: >= 1 } image }
        && image is { Color.A: >= 1, Sprite: PlateStyle { Radius: 0, Top.A: >= 1, Bottom.A: >= 1 } }
        && entry.VisibleBounds == Area.Centred(Canvas.WindowSize);

    /// <summary>
    /// The order of the cases counts: a button that is not interactable stays dimmed even while
    /// pressed, and a pressed one is not lit by the pointer.
    /// </summary>
    private static float BrightnessIn(Button? button, Button? hovered) => button switch
    {
        null or { Reacts: false } => 1,
        { Interactable: false } => Dimmed,
        { IsPressed: true } => Pressed,
        _ => button == hovered ? Lit : 1,
    };
}
