namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Switched off, it neither draws nor catches touches, while its children carry on.</summary>
    public bool Enabled { get; set; } = true;

    protected internal override bool Catches(Vector2 point) => Enabled && base.Catches(point);

    protected Color Tint(in CanvasItem item) => Color with { A = Color.A * item.Color.A };
}
