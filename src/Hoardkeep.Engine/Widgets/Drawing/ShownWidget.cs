namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>A widget on show, with all that it inherits from the widgets above it.</summary>
/// <param name="Button">The button whose looks it is part of.</param>
internal readonly record struct ShownWidget(
    Widget Widget,
    Matrix3x2 Transform,
    Area Clip,
    float Alpha,
    float Detail,
    bool Greyed,
    bool Listens,
    int Order,
    Button? Button)
{
    public Area VisibleBounds => Widget.Box.Transformed(Transform).Within(Clip);

    public static ShownWidget Root(Canvas canvas) =>
        new ShownWidget(canvas, Matrix3x2.Identity, Area.Centred(Canvas.WindowSize), 1, 1, false, true, 0, null)
            .Inner(canvas);

    public bool Catches(Vector2 point) =>
        Listens && Clip.Contains(point) && Matrix3x2.Invert(Transform, out var inverse)
        && Widget.Catches(Vector2.Transform(point, inverse));

    /// <summary>A widget with an order of its own is free of the clips and the button around it.</summary>
    public ShownWidget Inner(Widget child) => new(
        child,
        child.Pose * child.ToParent * Transform,
        child.Order is not null ? Area.Centred(Canvas.WindowSize) : Widget.Clips ? VisibleBounds : Clip,
        Alpha * child.Opacity,
        Detail * child.RestingScale,
        Greyed || child.Greyed,
        Listens && child.Listens,
        child.Order ?? Order,
        child as Button ?? (child.Order is null ? Button : null));
}
