namespace Hoardkeep.Engine.Widgets.Text;

/// <summary>The look of a text. Outline and drop are fractions of the size, so they shrink with it.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; } = Color.Black;

    public float OutlineWidth { get; init; }

    /// <summary>How far the outline reaches further down, which makes the letters look thick.</summary>
    public float Drop { get; init; }
}
