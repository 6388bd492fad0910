namespace Hoardkeep.Engine.Widgets;

/// <summary>What an image does with a box of another shape than its sprite.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
    Sliced,
}
