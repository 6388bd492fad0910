using Raylib_cs;
using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>
/// Keeps rasterised pictures in textures. Small ones share an atlas, so that they draw in one batch, and it starts
/// afresh when it is full. Large ones have a texture each, which goes when it has not been drawn for a while.
/// </summary>
internal sealed class TileCache : IDisposable
{
    private const int AtlasSide = 2048;
    private const int SharedSideLimit = 320;
    private const int IdleFrameLimit = 1800;

    // A clear rim keeps neighbours from bleeding in and smooths the edges of a turned picture.
    private const int Rim = 1;

    private readonly Texture2D atlas = NewTexture(AtlasSide, AtlasSide);
    private readonly Shelves shelves = new(AtlasSide);
    private readonly Dictionary<TileKey, Tile> shared = [];
    private readonly Dictionary<TileKey, (Tile Tile, int LastFrame)> large = [];
    private int frame;

    /// <summary>The tile for a key; the painter fills it, from its top left, when it is not there yet.</summary>
    public Tile Get(in TileKey key, ITilePainter painter)
    {
        if (Math.Max(key.Width, key.Height) > SharedSideLimit)
        {
            var own = large.TryGetValue(key, out var entry)
                ? entry.Tile
                : Rasterise(key, painter, NewTexture(key.Width + 2 * Rim, key.Height + 2 * Rim), (0, 0));
            large[key] = (own, frame);
            return own;
        }

        if (shared.TryGetValue(key, out var tile))
            return tile;
        var place = TakeRoom(key.Width + 2 * Rim, key.Height + 2 * Rim);
        return shared[key] = Rasterise(key, painter, atlas, place);
    }

    /// <summary>
    /// Ends a frame. Resizing the window leaves many tiles behind, so a crowded cache keeps them less long.
    /// </summary>
    public void Evict()
    {
        var limit = large.Count > 64 ? 2 : IdleFrameLimit;
        frame++;
        foreach (var (key, entry) in large)
        {
            if (frame - entry.LastFrame > limit && large.Remove(key))
                Raylib.UnloadTexture(entry.Tile.Texture);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(atlas);
        foreach (var entry in large.Values)
            Raylib.UnloadTexture(entry.Tile.Texture);
    }

    private (int X, int Y) TakeRoom(int width, int height)
    {
        if (shelves.Take(width, height) is { } place)
            return place;

        // What waits in the batch still points at the pixels that are about to be replaced.
        Rlgl.DrawRenderBatchActive();
        shared.Clear();
        shelves.Clear();
        return TakeRoom(width, height);
    }

    private static Tile Rasterise(in TileKey key, ITilePainter painter, Texture2D texture, (int X, int Y) place)
    {
        using var bitmap = new SKBitmap(
            key.Width + 2 * Rim, key.Height + 2 * Rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Rim, Rim);
            canvas.ClipRect(SKRect.Create(key.Width, key.Height));
            painter.Paint(canvas, key);
        }

        var pixels = bitmap.GetPixelSpan();
        if (key.Greyed)
            Drain(pixels);
        Raylib.UpdateTextureRec<byte>(texture, new Rectangle(place.X, place.Y, bitmap.Width, bitmap.Height), pixels);
        return new Tile(texture, new Vector2(place.X + Rim, place.Y + Rim), new Vector2(key.Width, key.Height));
    }

    private static void Drain(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var grey = Grey.Of(new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]));
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)grey.X, (byte)grey.Y, (byte)grey.Z);
        }
    }

    private static Texture2D NewTexture(int width, int height)
    {
        // It needs no pixels to start with, since every tile brings its own rim.
        var texture = Raylib.LoadTextureFromImage(
            new Image { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
