namespace Hoardkeep.Engine.Widgets;

/// <summary>What a widget on show would hide of the others, for one that must find a place where it hides nothing.</summary>
public static class CanvasCover
{
    // Only a plate that lets next to nothing through hides what lies under it: a popup's dusk still shows the dimmed
    // buttons and texts behind it.
    private const float Opaque = 0.98f;

    /// <summary>
    /// Whether a widget on show covers nothing that a player reads or taps: no button, text or plate of the others,
    /// dimmed or not. Plates as wide or as high as the window are walls, floors, posts and bands behind the rest, a
    /// button that fills the window takes a tap anywhere rather than on what it shows, and all that lies behind an
    /// opaque plate that fills the window is hidden already. Only what is drawn in an order below the one given counts.
    /// A widget not on show covers nothing.
    /// </summary>
    public static bool IsClear(Widget widget, int under = int.MaxValue)
    {
        List<Area> taken = [];
        Survey(widget, under, taken);
        return Shown(widget) is not { } area || IsClear(area, taken);
    }

    /// <summary>Fills the list with what a widget must not cover, as <see cref="IsClear(Widget, int)"/> counts it.</summary>
    public static void Survey(Widget widget, int under, List<Area> taken)
    {
        taken.Clear();
        var shown = CanvasSurvey.Take().Shown;
        var front = 0;
        for (var i = 0; i < shown.Length; i++)
        {
            if (HidesAllBehind(shown[i]))
                front = i;
        }

        var window = Canvas.WindowSize;
        for (var i = front; i < shown.Length; i++)
        {
            var entry = shown[i];
            var bounds = entry.VisibleBounds;
            var isWanted = entry.Widget is Button && !FillsWindow(bounds) || entry.Widget is Label { Text.Length: > 0 }
                || entry.Widget is Plate && bounds.Size.X < window.X && bounds.Size.Y < window.Y;
            if (isWanted && entry.Order < under && entry.Alpha > 0 && !bounds.IsEmpty && !IsWithin(entry.Widget, widget))
                taken.Add(bounds);
        }
    }

    /// <summary>Whether an area meets none of those taken.</summary>
    public static bool IsClear(Area area, List<Area> taken)
    {
        foreach (var bounds in taken)
        {
            if (!bounds.Within(area).IsEmpty)
                return false;
        }

        return true;
    }

    private static Area? Shown(Widget widget)
    {
        foreach (var entry in CanvasSurvey.Take().Shown)
        {
            if (entry.Widget == widget)
                return entry.VisibleBounds;
        }

        return null;
    }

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
