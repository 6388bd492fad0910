namespace Hoardkeep.Engine.Widgets;

// Anchors are fractions of the parent's box and the pivot a fraction of its own, both from the bottom left.
// Its own space has the pivot at the origin. Nothing here is cached, so every answer is current.
public partial class Widget
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From its anchor to its pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>
    /// How much larger it is than the span of its anchors. Where they coincide, 0 means as large as its content.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>Its real width and height.</summary>
    public Vector2 Extent
    {
        get
        {
            var own = new Vector2(FitsContent(0) ? ContentSize.X : Size.X, FitsContent(1) ? ContentSize.Y : Size.Y);
            return AnchorMin == AnchorMax ? own : own + ParentBox.Size * (AnchorMax - AnchorMin);
        }
    }

    /// <summary>Its box in its own space.</summary>
    public Area Box
    {
        get
        {
            var extent = Extent;
            return new Area(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>Its box on the canvas.</summary>
    public Area Bounds => BoundsIn(null);

    public override Vector3 LocalPosition
    {
        get => new(PivotPosition, 0);
        set => PivotPosition = value.AsVector2();
    }

    /// <summary>Whether its anchors span the whole window instead of its parent.</summary>
    public bool SpansWindow { get; set; }

    /// <summary>Whether a row, column or grid that holds it leaves it where it is.</summary>
    public bool IsLoose { get; set; }

    internal Vector2 PivotPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Takes its own space to its parent's.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            var across = Vector3.Transform(new Vector3(LocalScale.X, 0, 0), LocalRotation);
            var up = Vector3.Transform(new Vector3(0, LocalScale.Y, 0), LocalRotation);
            var origin = PivotPosition;
            return new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
        }
    }

    protected Vector2 ContentSize { get; set; }

    private Area ParentBox =>
        SpansWindow ? Area.Centred(Canvas.WindowSize) : (Parent as Widget)?.Box ?? Area.Centred(Canvas.ColumnSize);

    private Vector2 AnchorPoint => ParentBox.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Its box in the space of a widget that holds it, or on the canvas.</summary>
    public Area BoundsIn(Widget? holder)
    {
        var transform = Matrix3x2.Identity;
        for (var widget = this; widget is not null && widget != holder; widget = widget.Parent as Widget)
            transform *= widget.ToParent;
        return Box.Transformed(transform);
    }

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal bool FitsContent(int axis) => Size[axis] == 0 && !Stretches(axis);
}
