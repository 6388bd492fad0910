using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>What stands behind a sprite's name: a picture that can be painted at any size.</summary>
internal interface IArtwork
{
    /// <summary>Its own width and height, which give its shape and the unit of its slices.</summary>
    Vector2 Size { get; }

    /// <summary>Fills this many pixels of a clear canvas, from the top left.</summary>
    void Paint(SKCanvas canvas, int width, int height);
}
