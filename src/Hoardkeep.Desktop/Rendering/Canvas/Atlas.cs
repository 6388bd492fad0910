using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>
/// One texture that small tiles share, so that they draw in one batch. They stand on shelves of like height, and
/// when there is no room for another shelf, the one that has gone longest undrawn is cleared.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int Width = 1024;
    private const int Height = 2048;
    private const int HeightStep = 16;

    private readonly Texture2D texture = TilePixels.NewTexture(Width, Height);
    private readonly List<Shelf> shelves = [];
    private readonly Dictionary<TileKey, (Tile Tile, Shelf Shelf)> tiles = [];

    public Tile? Find(in TileKey key, int frame)
    {
        if (!tiles.TryGetValue(key, out var entry))
            return null;
        entry.Shelf.LastFrame = frame;
        return entry.Tile;
    }

    /// <summary>Null when every shelf that would do is in use.</summary>
    public Tile? TryAdd(in TileKey key, TilePixels pixels, int frame)
    {
        var height = (pixels.Height + HeightStep - 1) / HeightStep * HeightStep;
        var shelf = shelves.Find(shelf => shelf.Height == height && shelf.Filled + pixels.Width <= Width)
            ?? NewShelf(height) ?? ClearedShelf(height, frame);
        if (shelf is null)
            return null;

        var tile = pixels.Upload(texture, shelf.Filled, shelf.Top);
        (shelf.Filled, shelf.LastFrame) = (shelf.Filled + pixels.Width, frame);
        tiles[key] = (tile, shelf);
        return tile;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private Shelf? NewShelf(int height)
    {
        var top = shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > Height)
            return null;
        shelves.Add(new Shelf(top, height));
        return shelves[^1];
    }

    // Neighbours that are all idle are cleared together for a taller shelf, and what is over becomes another.
    private Shelf? ClearedShelf(int height, int frame)
    {
        var runs = shelves.Select((first, index) => shelves[index..].FindAll(next => next.Top < first.Top + height));
        var run = runs.Where(run => run.Sum(shelf => shelf.Height) >= height).MinBy(run => run.Max(LastDrawn));
        if (run is null || run.Max(LastDrawn) >= frame - 1)
            return null;

        foreach (var (key, entry) in tiles)
        {
            if (run.Contains(entry.Shelf))
                tiles.Remove(key);
        }

        var (index, cleared) = (shelves.IndexOf(run[0]), new Shelf(run[0].Top, height));
        var over = run.Sum(shelf => shelf.Height) - height;
        shelves.RemoveRange(index, run.Count);
        shelves.InsertRange(index, over > 0 ? [cleared, new Shelf(cleared.Top + height, over)] : [cleared]);
        return cleared;

        static int LastDrawn(Shelf shelf) => shelf.LastFrame;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;

        public int Height => height;

        public int Filled { get; set; }

        public int LastFrame { get; set; }
    }
}
