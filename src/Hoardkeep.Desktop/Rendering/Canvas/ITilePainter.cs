using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Paints the pixels of a tile that the cache does not hold yet.</summary>
internal interface ITilePainter
{
    void Paint(SKCanvas canvas, in TileKey key);
}
