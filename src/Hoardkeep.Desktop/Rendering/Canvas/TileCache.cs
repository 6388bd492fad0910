using System.Diagnostics;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>
/// Keeps rasterised pictures in textures. A screen that opens for the first time needs hundreds, so a frame paints
/// only small ones, for a few milliseconds; the rest are painted on other threads and join it as it fades in.
/// </summary>
internal sealed class TileCache : IDisposable
{
    // Each height has shelves of its own, so the atlas could not hold a screen that had tall tiles of many heights.
    private const int TallestShared = 126;
    private const int WidestShared = 320;
    private const int QuickPixels = 100 * 100;

    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(4);

    private readonly Atlas atlas = new();
    private readonly LooseTiles loose = new();
    private readonly Dictionary<TileKey, Task<TilePixels>> underWay = [];
    private readonly Stopwatch painting = new();
    private bool mustBeWhole;
    private int frame;

    /// <param name="isWhole">Whether the frame waits for every tile, however long that takes.</param>
    public void BeginFrame(bool isWhole)
    {
        (mustBeWhole, frame) = (isWhole, frame + 1);
        painting.Reset();
        foreach (var (key, pixels) in underWay)
        {
            if (pixels.IsCompleted && underWay.Remove(key))
                Add(key, pixels.Result);
        }
    }

    public Tile? Find(in TileKey key) => atlas.Find(key, frame) ?? loose.Find(key, frame);

    /// <summary>The tile for a key; the painter fills it, from its top left, when it is not there yet.</summary>
    public Tile Get(in TileKey key, ITilePainter painter)
    {
        if (Find(key) is { } found)
            return found;

        painting.Start();
        var tile = Add(key, underWay.Remove(key, out var pixels) ? pixels.Result : new TilePixels(key, painter));
        painting.Stop();
        return tile;
    }

    /// <summary>As <see cref="Get"/>, but null for as long as the tile is left to another thread.</summary>
    public Tile? GetSoon(in TileKey key, ITilePainter painter)
    {
        if (Find(key) is { } found)
            return found;

        var isQuick = key.Width * key.Height <= QuickPixels && painting.Elapsed < Allowance;
        if (mustBeWhole || (isQuick && !underWay.ContainsKey(key)))
            return Get(key, painter);
        if (!underWay.ContainsKey(key))
            underWay[key] = PaintLater(key, painter);
        return null;
    }

    public void Dispose()
    {
        atlas.Dispose();
        loose.Dispose();
    }

    private static bool IsLarge(in TileKey key) => key.Height > TallestShared || key.Width > WidestShared;

    private static Task<TilePixels> PaintLater(TileKey key, ITilePainter painter) =>
        Task.Run(() => new TilePixels(key, painter));

    private Tile Add(in TileKey key, TilePixels pixels)
    {
        using (pixels)
            return (IsLarge(key) ? null : atlas.TryAdd(key, pixels, frame)) ?? loose.Add(key, pixels, frame);
    }
}
