namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>How a partly filled image grows: from the left, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Radial,
}
