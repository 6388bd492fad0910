using System.IO.Compression;
using Hoardkeep.Engine.Animation;
using Hoardkeep.Engine.Animation.Portraits;
using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>The sprite "portraits/name", painted from the model of that name.</summary>
internal sealed class PortraitArtwork(string model) : IArtwork
{
    // Portraits are painted larger than they are shown, which smooths their edges. Most are cut from one stock size.
    private const int StockSide = 384;
    private const float LeastSurplus = 1.4f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static readonly Dictionary<string, PortraitArtwork> Gallery =
        Figure.ModelNames.ToDictionary(model => $"portraits/{model}", model => new PortraitArtwork(model));

    private readonly Lazy<byte[]> stock = new(() => Packed(Portrait.Paint(model, StockSide)));

    public Vector2 Size => new(StockSide);

    public static IArtwork? Find(string name) => Gallery.GetValueOrDefault(name);

    public static void PaintAhead()
    {
        foreach (var artwork in Gallery.Values)
            _ = artwork.stock.Value;
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        var shown = Math.Max(width, height);
        var side = shown * LeastSurplus <= StockSide ? StockSide : 2 * shown;
        var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);
        if (side == StockSide)
            BrotliDecoder.TryDecompress(stock.Value, bitmap.GetPixelSpan(), out _);
        else
            Portrait.Paint(model, side).CopyTo(bitmap.GetPixelSpan());
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(width, height), Smooth);
    }

    // Most of the stock is never shown in one sitting, and packed it takes a fraction of the memory.
    private static byte[] Packed(byte[] pixels)
    {
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        BrotliEncoder.TryCompress(pixels, packed, out var length, quality: 1, window: 16);
        return packed[..length];
    }
}
