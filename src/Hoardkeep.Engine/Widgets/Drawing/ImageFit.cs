namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>What an image does with a box of another shape than its sprite.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
    Sliced,
}
