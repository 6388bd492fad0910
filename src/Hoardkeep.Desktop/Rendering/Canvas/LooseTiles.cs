/*
 * Holds one texture per key, along with the frame in which it was last found or added. Idle
 * textures are given up only when Add brings in a new one, and Dispose unloads those that remain.
 */
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Tiles that the atlas has no room for. Each has a texture, kept while there is memory to spare.</summary>
internal sealed class LooseTiles : IDisposable
{
    private const int SparePixels = 2 << 20;
    private const int PixelsPerTexture = 64 * 64;

    private readonly Dictionary<TileKey, (Tile Tile, int LastFrame)> tiles = [];

    public Tile? Find(in TileKey key, int frame)
    {
        if (!tiles.TryGetValue(key, out var entry))
            return null;
        tiles[key] = (entry.Tile, frame);
        return entry.Tile;
    }

    public Tile Add(in TileKey key, TilePixels pixels, int frame)
    {
        EvictIdle(frame);
        var tile = pixels.Upload(TilePixels.NewTexture(pixels.Width, pixels.Height), 0, 0);
        tiles[key] = (tile, frame);
        return tile;
    }

    public void Dispose()
    {
        foreach (var entry in tiles.Values)
            Raylib.UnloadTexture(entry.Tile.Texture);
    }

    private void EvictIdle(int frame)
    {
        var kept = 0;
        // Tiles used in this frame or the one before are not idle and don't count towards the
        // budget.
        var idle = tiles.Where(entry => entry.Value.LastFrame < frame - 1);
        foreach (var (key, entry) in idle.OrderByDescending(entry => entry.Value.LastFrame))
        {
            // Newest come first, so the longest unused are unloaded. A 64 by 64 tile counts as
            // 8192 pixels, so 256 of them fill the budget.
            kept += key.Width * key.Height + PixelsPerTexture;
            if (kept > SparePixels && tiles.Remove(key))
                Raylib.UnloadTexture(entry.Tile.Texture);
        }
    }
}
