namespace Hoardkeep.Engine.Widgets;

/// <summary>What a widget on show would hide of the others, for one that must find a place where it hides nothing.</summary>
public static class CanvasCover
{
    /// <summary>
    /// Whether a widget on show covers nothing that a player reads or taps: no button, text or plate of the others.
    /// Plates as wide as the window are walls, floors and bands behind the rest, a button that fills the window takes a
    /// tap anywhere rather than on what it shows, and all that lies behind a nearly opaque plate that fills the window
    /// is hidden already. Only what is drawn in an order below the one given counts. A widget not on show covers
    /// nothing.
    /// </summary>
    public static bool IsClear(Widget widget, int under = int.MaxValue)
    {
        var shown = CanvasSurvey.Take().Shown;
        var (area, front) = (default(Area), 0);
        for (var i = 0; i < shown.Length; i++)
        {
            if (shown[i].Widget == widget)
                area = shown[i].VisibleBounds;
            else if (HidesAllBehind(shown[i]))
                front = i;
        }

        var width = Canvas.WindowSize.X;
        for (var i = front; i < shown.Length; i++)
        {
            var entry = shown[i];
            var bounds = entry.VisibleBounds;
            var isWanted = entry.Widget is Button && !FillsWindow(bounds) || entry.Widget is Label { Text.Length: > 0 }
                || entry.Widget is Plate && bounds.Size.X < width;
            if (isWanted && entry.Order < under && entry.Alpha > 0 && !bounds.Within(area).IsEmpty
                && !IsWithin(entry.Widget, widget))
                return false;
        }

        return true;
    }

    // The dusk behind a popup lets so little through that what lies under it can't be read.
    private const float Opaque = 0.85f;

    private static bool HidesAllBehind(in ShownWidget entry) =>
        entry is { Widget: Plate { Sprite: PlateStyle style } plate }
        && entry.Alpha * plate.Color.A * Math.Min(style.Top.A, style.Bottom.A) >= Opaque
        && FillsWindow(entry.VisibleBounds);

    private static bool FillsWindow(Area bounds) =>
        Vector2.Distance(bounds.Within(Area.Centred(Canvas.WindowSize)).Size, Canvas.WindowSize) < 1;

    private static bool IsWithin(SceneObject? widget, Widget ancestor)
    {
        for (; widget is not null; widget = widget.Parent)
        {
            if (widget == ancestor)
                return true;
        }

        return false;
    }
}
