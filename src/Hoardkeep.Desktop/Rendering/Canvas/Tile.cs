using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>A rasterised picture: where it lies in which texture, in pixels from the top left.</summary>
internal readonly record struct Tile(Texture2D Texture, Vector2 Corner, Vector2 Size)
{
    /// <summary>The texture coordinate of a pixel position counted from the picture's bottom left.</summary>
    public Vector2 Coordinate(Vector2 pixel) =>
        new((Corner.X + pixel.X) / Texture.Width, (Corner.Y + Size.Y - pixel.Y) / Texture.Height);
}
