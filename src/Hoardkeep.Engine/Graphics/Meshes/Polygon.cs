/*
 * Clips ears: Fill turns the outline anticlockwise, then cuts off one corner at a time until fewer
 * than three are left, so n corners give n - 2 triangles. IsEar relies on that order, because Bend
 * is positive at a convex corner only in an anticlockwise outline.
 */
namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>Cuts a simple outline, concave or not, into triangles by clipping its ears.</summary>
public static class Polygon
{
    public static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Twice the signed area, so negative for a clockwise outline.
        var area = outline.Select((point, i) => Bend(default, point, outline[(i + 1) % outline.Count])).Sum();
        return area < 0 ? [.. outline.Reverse()] : [.. outline];
    }

    /// <summary>Three corners for each triangle, clockwise.</summary>
    public static List<Vector2> Fill(IReadOnlyList<Vector2> outline)
    {
        var left = Anticlockwise(outline);
        var corners = new List<Vector2>();
        while (left.Count >= 3)
        {
            // Without an ear this falls back to 0; a corner still goes on each pass, so the loop
            // ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            var (before, tip, after) = Around(left, ear);
            corners.AddRange(after, tip, before);
            left.RemoveAt(ear);
        }

        return corners;
    }

    private static (Vector2, Vector2, Vector2) Around(List<Vector2> outline, int index) =>
        (outline[(index + outline.Count - 1) % outline.Count], outline[index], outline[(index + 1) % outline.Count]);

    private static bool IsEar(List<Vector2> outline, int index)
    {
        var (a, b, c) = Around(outline, index);
        // Points equal to a corner by value are passed over; one that lies on an edge blocks the
        // ear.
        return Bend(a, b, c) > 0 && !outline.Any(point =>
            point != a && point != b && point != c
            && Bend(a, b, point) >= 0 && Bend(b, c, point) >= 0 && Bend(c, a, point) >= 0);
    }

    /// <summary>Positive when the way from a over b to c turns left.</summary>
    public static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
