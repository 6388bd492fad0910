namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>A tinted sprite in a box. Without a sprite it draws nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>The borders that a sliced image does not stretch, in the sprite's own units.</summary>
    public Insets Slices { get; set; }

    public FillMode FillMode { get; set; }

    public float FillShare { get; set; } = 1;

    protected internal override void Draw(CanvasItem item, List<CanvasItem> list)
    {
        if (!Enabled || Sprite is null || FillShare <= 0)
            return;

        item = item with { Sprite = Sprite, Fit = Fit, Slices = Slices, Color = Tint(item) };
        if (FillShare >= 1)
            AddLit(item, list);
        else if (FillMode == FillMode.Radial)
            DrawSector(item, list);
        else
            AddLit(item with { FirstCut = Cut.Through(Box.At(new Vector2(FillShare)), Vector2.UnitX) }, list);
    }

    // Two cuts leave half a turn at most, so a wider sector is the right half and a part of the left.
    private void DrawSector(CanvasItem item, List<CanvasItem> list)
    {
        var (sin, cos) = MathF.SinCos(FillShare * MathF.Tau);
        var start = Cut.Through(Box.Centre, -Vector2.UnitX);
        if (FillShare > 0.5f)
        {
            AddLit(item with { FirstCut = start }, list);
            start = Cut.Through(Box.Centre, Vector2.UnitX);
        }

        AddLit(item with { FirstCut = start, SecondCut = Cut.Through(Box.Centre, new Vector2(cos, -sin)) }, list);
    }

    private static void AddLit(in CanvasItem item, List<CanvasItem> list)
    {
        list.Add(item);
        if (item.Brightness > 1)
            list.Add(item.Glow(item.Brightness - 1));
    }
}
