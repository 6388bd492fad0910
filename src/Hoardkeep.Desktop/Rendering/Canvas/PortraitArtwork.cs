using Hoardkeep.Engine.Animation.Portraits;
using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>The sprite "portraits/name", painted from the model of that name.</summary>
internal sealed class PortraitArtwork(string model) : IArtwork
{
    private const string Folder = "portraits/";

    // Below this the ink lines would come out heavier than on a large portrait.
    private const int LeastSide = 256;

    private SKImage? sharpest;

    public Vector2 Size => new(LeastSide);

    public static PortraitArtwork? Load(string name) =>
        name.StartsWith(Folder, StringComparison.Ordinal) ? new PortraitArtwork(name[Folder.Length..]) : null;

    public void Paint(SKCanvas canvas, int width, int height)
    {
        var side = Math.Max(LeastSide, 2 * Math.Max(width, height));
        if (sharpest is null || sharpest.Width < side)
        {
            sharpest?.Dispose();
            var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            sharpest = SKImage.FromPixelCopy(format, Portrait.Paint(model, side));
        }

        canvas.DrawImage(sharpest, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
