namespace Hoardkeep.Engine.Widgets;

/// <summary>A box on the canvas. By itself it draws nothing and groups its children.</summary>
public partial class Widget(string name = "") : SceneObject(name)
{
    private const int FramesToRest = 8;
    private const float DetailStep = 0.05f;

    private float lastScale = 1;
    private int stillFrames;

    /// <summary>The opacity of this widget and all in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from this widget and all in it.</summary>
    public bool Greyed { get; set; }

    /// <summary>Switched off, a finger goes through this widget and all in it.</summary>
    public bool TakesInput { get; set; } = true;

    public bool CatchesTouches { get; set; }

    /// <summary>Lifts it and all in it out of the tree's order: a higher order is drawn over a lower one.</summary>
    public int? Order { get; set; }

    /// <summary>The order in force here: its own, or that of the nearest widget above it that has one.</summary>
    public int SortingOrder => Order ?? (Parent as Widget)?.SortingOrder ?? 0;

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>False for what is left out of layout, drawing and touch, with all in it.</summary>
    internal virtual bool IsPresent => Active;

    /// <summary>
    /// A displacement in drawing and touch alone, which leaves its place and scale to the game's tweens.
    /// </summary>
    internal virtual Matrix3x2 Pose => Matrix3x2.Identity;

    internal virtual float Opacity => Alpha;

    internal virtual bool Listens => TakesInput;

    /// <summary>
    /// The scale at which it last stood still: pictures are rasterised for that, not for each step of a tween.
    /// </summary>
    internal float RestingScale { get; private set; } = 1;

    /// <summary>Settles the sizes and places in it now, instead of at the end of the frame.</summary>
    public void LayOut() => Refresh(null);

    /// <summary>Whether a finger at this point of its own space stops here.</summary>
    protected internal virtual bool Catches(Vector2 point) => CatchesTouches && Box.Contains(point);

    /// <summary>Adds to the draw list; the item comes with its box, transform, clip and opacity filled in.</summary>
    protected internal virtual void Draw(CanvasItem item, List<CanvasItem> list) { }

    /// <summary>Moves on by real seconds, every frame in which it is on show.</summary>
    protected virtual void Advance(float seconds) { }

    /// <summary>Measures itself and places its children, which have already done the same.</summary>
    protected virtual void Arrange() { }

    /// <param name="seconds">The length of the frame; none for a layout between frames.</param>
    internal void Refresh(float? seconds)
    {
        if (seconds is { } elapsed)
            Advance(elapsed);
        WatchScale(settlesAtOnce: !IsLive);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsPresent: true } child)
                child.Refresh(seconds);
        }

        Arrange();
    }

    private void WatchScale(bool settlesAtOnce)
    {
        var scale = MathF.Max(MathF.Abs(LocalScale.X), MathF.Abs(LocalScale.Y));
        stillFrames = scale == lastScale ? stillFrames + 1 : 0;
        lastScale = scale;
        if ((stillFrames == FramesToRest || settlesAtOnce) && scale > 4 * DetailStep)
            RestingScale = MathF.Round(scale / DetailStep) * DetailStep;
    }
}
