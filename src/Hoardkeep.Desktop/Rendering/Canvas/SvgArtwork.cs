using SkiaSharp;
using Svg.Skia;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>A drawing from assets/sprites.</summary>
internal sealed class SvgArtwork(SKPicture picture) : IArtwork
{
    public Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    public static SvgArtwork? Load(string name)
    {
        var file = $"sprites/{name}.svg";
        if (AssetFiles.Exists(file) && new SKSvg().Load(AssetFiles.PathOf(file)) is { } picture)
            return new SvgArtwork(picture);
        Log.Warning($"There is no sprite {name}.");
        return null;
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
    }
}
