namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>A widget that places its children, all but the inactive, the loose and those that fill it.</summary>
public abstract class Arrangement : Widget
{
    private readonly List<Widget> members = [];

    /// <summary>Switched off, it leaves its children where they are.</summary>
    public bool Enabled { get; set; } = true;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; in a grid, those of an unfilled row.</summary>
    public Alignment Align { get; set; } = Alignment.Centre;

    protected Area Inner => Padding.Shrink(Box);

    protected sealed override void Arrange()
    {
        if (!Enabled)
            return;

        members.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IsLoose: false } child && !Fills(child))
                members.Add(child);
        }

        Arrange(members);
    }

    protected abstract void Arrange(List<Widget> members);

    /// <summary>Puts a child's top left corner this far right of and below that of the padded box.</summary>
    protected void Put(Widget child, Vector2 offset)
    {
        var corner = new Vector2(Inner.Min.X + offset.X, Inner.Max.Y - offset.Y);
        child.PivotPosition = corner + child.Extent * (child.Pivot - Vector2.UnitY);
    }

    protected static float Lead(Alignment alignment, float spare) => spare * (int)alignment / 2;

    private static bool Fills(Widget child) => child.Stretches(0) && child.Stretches(1);
}
