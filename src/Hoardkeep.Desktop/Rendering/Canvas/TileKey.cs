using Hoardkeep.Engine.Graphics;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Everything that decides the pixels of a tile: a sprite or a glyph, and how large it is drawn.</summary>
internal readonly record struct TileKey(int Width, int Height, Sprite? Sprite = null, bool Greyed = false)
{
    public Glyph Glyph { get; init; }

    /// <summary>Pixels to a canvas unit, for a plate, whose edges do not grow with its size.</summary>
    public float Density { get; init; }
}
