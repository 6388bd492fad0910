namespace Hoardkeep.Engine.Graphics;

/// <summary>Something drawn whose colour can be set, and so faded.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
