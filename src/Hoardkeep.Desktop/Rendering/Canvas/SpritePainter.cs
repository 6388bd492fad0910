using Hoardkeep.Engine.Graphics;
using Hoardkeep.Engine.Widgets;
using Hoardkeep.Engine.Widgets.Drawing;
using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Draws sprites, each rasterised at the size that it has in the window.</summary>
internal sealed class SpritePainter(TileCache tiles, Stamp stamp) : ITilePainter
{
    private const float LongestSide = 2048;

    // These are shown larger than the window, and have no edge that would gain from so many pixels.
    private static readonly Dictionary<string, float> SoftSides = new() { ["decor/glow"] = 256, ["decor/rays"] = 640 };

    private readonly Dictionary<Sprite, TileKey> lastDrawn = [];

    public void Draw(in CanvasItem item, Sprite sprite)
    {
        if (ArtworkOf(sprite) is not { Size: var natural })
            return;

        var room = Vector2.Round(item.Box.Size * stamp.DensityOf(item));
        var ratio = room / natural;
        var scale = item.Fit switch
        {
            ImageFit.Contain => new Vector2(MathF.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => new Vector2(MathF.Max(ratio.X, ratio.Y)),
            ImageFit.Sliced => new Vector2(SlicedScale(item, room, ratio)),
            _ => ratio,
        };
        var size = Vector2.Round(natural * scale);
        if (size.X < 1 || size.Y < 1)
            return;

        var longest = SoftSides.GetValueOrDefault(sprite.Name, LongestSide);
        var pixels = size * MathF.Min(longest / MathF.Max(size.X, size.Y), 1);
        var key = new TileKey((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), sprite, item.Greyed);
        if (TileFor(key, sprite) is not { } tile)
            return;

        var shown = item.Fit == ImageFit.Contain ? size : room;
        var target = new Area(Vector2.Zero, shown);
        stamp.Begin(item, item.Box.Centre - shown / stamp.DensityOf(item) / 2);
        if (item.Fit == ImageFit.Sliced)
            stamp.PressSliced(tile, item.Slices * scale.X, target);
        else
            stamp.Press(tile, Area.Centred(tile.Size * shown / size, tile.Size / 2), target);
    }

    public void Paint(SKCanvas canvas, in TileKey key) => ArtworkOf(key.Sprite!)?.Paint(canvas, key.Width, key.Height);

    // While a sprite is being painted at a new size, the last one stands in.
    private Tile? TileFor(in TileKey key, Sprite sprite)
    {
        if (tiles.GetSoon(key, this) is not { } tile)
            return lastDrawn.TryGetValue(sprite, out var last) ? tiles.Find(last) : null;
        lastDrawn[sprite] = key;
        return tile;
    }

    // A sprite sliced along one axis follows the box on the other; the borders shrink when they would not fit.
    private float SlicedScale(in CanvasItem item, Vector2 room, Vector2 ratio)
    {
        var borders = item.Slices.Total;
        var wanted = borders.Y == 0 ? ratio.Y : borders.X == 0 ? ratio.X : stamp.DensityOf(item);
        var most = room / Vector2.Max(borders, Vector2.One);
        return MathF.Min(wanted, MathF.Min(most.X, most.Y));
    }

    private static IArtwork? ArtworkOf(Sprite sprite) =>
        PortraitArtwork.Find(sprite.Name) ?? SvgArtwork.Find(sprite.Name);
}
