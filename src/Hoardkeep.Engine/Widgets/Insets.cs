namespace Hoardkeep.Engine.Widgets;

/// <summary>A distance from each edge of a box. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Top * factor, insets.Right * factor, insets.Bottom * factor);

    public Area Shrink(Area area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
