namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>One entry of the canvas's draw list: a sprite, a plate or a text in a box.</summary>
public record struct CanvasItem
{
    /// <summary>What it shows, so that the host can tell it again in the next frame.</summary>
    public Widget? Widget { get; set; }

    /// <summary>The box, in the space that <see cref="Transform"/> takes to the canvas.</summary>
    public Area Box { get; set; }

    public Matrix3x2 Transform { get; set; }

    /// <summary>The part of the canvas outside which nothing is drawn.</summary>
    public Area Clip { get; set; }

    /// <summary>The scale to rasterise for. It stays put while the transform is being animated.</summary>
    public float Detail { get; set; }

    public Color Color { get; set; }

    /// <summary>Multiplies the colour of all of it, outline included: below 1 is dimmed, above 1 lit.</summary>
    public float Brightness { get; set; }

    public bool Greyed { get; set; }

    /// <summary>Adds its light to what lies beneath instead of covering it.</summary>
    public bool Glows { get; set; }

    public Cut FirstCut { get; set; }

    public Cut SecondCut { get; set; }

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public Insets Slices { get; set; }

    public string? Text { get; set; }

    public TextStyle? TextStyle { get; set; }

    /// <summary>The room that the text must fit in; 0 on an axis where it may take what it needs.</summary>
    public Vector2 TextRoom { get; set; }

    public TextAlign Align { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The same picture as light, to be drawn over itself.</summary>
    public readonly CanvasItem Glow(float strength) =>
        this with { Glows = true, Color = Color.WithAlpha(Color.A * strength) };
}
