/*
 * Packs pictures left to right on shelves, keeping one open shelf per rounded height and starting
 * another above the used height when a picture no longer fits.
 */
namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Finds room for small pictures in one square texture, on rows of pictures of like height.</summary>
internal sealed class Shelves(int side)
{
    private const int HeightStep = 16;

    private readonly Dictionary<int, (int X, int Y)> nextByHeight = [];
    private int usedHeight;

    public (int X, int Y)? Take(int width, int height)
    {
        // Rounding up lets like heights share a shelf: 17 to 32 all become 32.
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (!nextByHeight.TryGetValue(height, out var place) || place.X + width > side)
        {
            if (usedHeight + height > side)
                return null;
            place = (0, usedHeight);
            usedHeight += height;
        }

        nextByHeight[height] = (place.X + width, place.Y);
        return place;
    }

    public void Clear()
    {
        nextByHeight.Clear();
        usedHeight = 0;
    }
}
