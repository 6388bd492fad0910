namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>The words in which a layout nests widgets, binds them to fields and sets how they start.</summary>
public static class Composing
{
    /// <summary>
    /// Adds children, each drawn over the one before. A null stands for one that this layout leaves out.
    /// </summary>
    public static T Holding<T>(this T widget, params ReadOnlySpan<Widget?> children) where T : Widget
    {
        foreach (var child in children)
            child?.SetParent(widget);
        return widget;
    }

    public static T Holding<T>(this T widget, IEnumerable<Widget> children) where T : Widget =>
        widget.Holding(new ReadOnlySpan<Widget?>([.. children]));

    public static T As<T>(this T widget, out T field) where T : Widget => field = widget;

    public static T Into<T, TItem>(this T widget, ICollection<TItem> list) where T : Widget, TItem
    {
        list.Add(widget);
        return widget;
    }

    public static T Inactive<T>(this T widget) where T : Widget => widget.After(widget.Active = false);

    public static T Tinted<T>(this T widget, Color color) where T : Graphic => widget.After(widget.Color = color);

    public static T Faded<T>(this T widget, float alpha) where T : Widget => widget.After(widget.Alpha = alpha);

    public static T Scaled<T>(this T widget, float scale) where T : Widget =>
        widget.After(widget.LocalScale = new Vector3(scale));

    /// <summary>Anticlockwise.</summary>
    public static T Turned<T>(this T widget, float degrees) where T : Widget =>
        widget.After(widget.LocalRotation = Turn.Degrees(0, 0, degrees));

    public static T Ordered<T>(this T widget, int order) where T : Widget => widget.After(widget.Order = order);

    public static T Clipping<T>(this T widget) where T : Widget => widget.After(widget.Clips = true);

    public static T Blocking<T>(this T widget) where T : Widget => widget.After(widget.CatchesTouches = true);

    public static T Untouchable<T>(this T widget) where T : Widget => widget.After(widget.TakesInput = false);

    public static T Padded<T>(this T widget, Insets padding) where T : Arrangement =>
        widget.After(widget.Padding = padding);

    public static T Fitted<T>(this T widget, ImageFit fit) where T : Image => widget.After(widget.Fit = fit);

    public static T Sliced<T>(this T widget, float left, float top, float right, float bottom) where T : Image =>
        widget.Fitted(ImageFit.Sliced).After(widget.Slices = new Insets(left, top, right, bottom));

    // Lets a setter and the return of its widget be one expression.
    private static T After<T, TValue>(this T widget, TValue _) => widget;
}
