/*
 * Compares rectangles, or a rectangle and a ray, one axis at a time.
 */
namespace Hoardkeep.Engine.Physics;

/// <summary>An upright rectangle in a plane.</summary>
public readonly record struct FlatBox(Vector2 Centre, Vector2 Size)
{
    public bool Overlaps(FlatBox other)
    {
        // Shared edges count: widths 2 and 4 with centres 3 apart leave a gap of 0.
        var gap = Vector2.Abs(Centre - other.Centre) - (Size + other.Size) / 2;
        return gap is { X: <= 0, Y: <= 0 };
    }

    public bool IsCrossedBy(Vector2 origin, Vector2 direction)
    {
        // Multiples of direction at which the ray reaches opposite edges, per axis; both spans
        // must share one from 0 up.
        var (toLow, toHigh) = ((Centre - Size / 2 - origin) / direction, (Centre + Size / 2 - origin) / direction);
        var (entry, exit) = (Vector2.Min(toLow, toHigh), Vector2.Max(toLow, toHigh));
        return Math.Max(Math.Max(entry.X, entry.Y), 0) <= Math.Min(exit.X, exit.Y);
    }
}
