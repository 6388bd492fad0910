using Raylib_cs;
using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>A tile's picture on its way to a texture. It may be painted on any thread.</summary>
internal sealed class TilePixels : IDisposable
{
    // A clear rim keeps neighbours from bleeding in and smooths the edges of a turned picture.
    private const int Rim = 1;

    private readonly SKBitmap bitmap;

    public TilePixels(in TileKey key, ITilePainter painter)
    {
        bitmap = new SKBitmap(key.Width + 2 * Rim, key.Height + 2 * Rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Rim, Rim);
        canvas.ClipRect(SKRect.Create(key.Width, key.Height));
        painter.Paint(canvas, key);
        if (key.Greyed)
            Drain(bitmap.GetPixelSpan());
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>It has no pixels to start with, and needs none: every tile brings its own rim.</summary>
    public static Texture2D NewTexture(int width, int height)
    {
        var texture = Raylib.LoadTextureFromImage(
            new Image { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public Tile Upload(Texture2D texture, int x, int y)
    {
        Raylib.UpdateTextureRec<byte>(texture, new Rectangle(x, y, Width, Height), bitmap.GetPixelSpan());
        return new Tile(texture, new Vector2(x + Rim, y + Rim), new Vector2(Width - 2 * Rim, Height - 2 * Rim));
    }

    public void Dispose() => bitmap.Dispose();

    private static void Drain(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var grey = Grey.Of(new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]));
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)grey.X, (byte)grey.Y, (byte)grey.Z);
        }
    }
}
