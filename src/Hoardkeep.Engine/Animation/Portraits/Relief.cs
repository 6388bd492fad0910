/*
 * Draws triangles into a depth buffer on the processor. The constructor fits the corners to the
 * square and fills every triangle, and afterwards the samples are only read. Corners come in
 * threes, and a triangle is known by the index of its first, which serves both the fitted
 * positions and the original corners.
 */
namespace Hoardkeep.Engine.Animation.Portraits;

/// <summary>
/// A sculpture fitted into a square of samples, rows from the top, each knowing the nearest surface behind it.
/// </summary>
internal sealed class Relief
{
    private const float Margin = 0.035f;

    private readonly List<Corner> corners;
    private readonly Vector3[] placed;
    private readonly float[] depths;
    private readonly int[] triangles;

    public Relief(List<Corner> corners, int side)
    {
        (this.corners, Side) = (corners, side);
        // Needs at least one corner, as Aggregate throws on an empty sequence.
        var min = corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        var max = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        // One scale serves all axes, so proportions hold and depth is in samples too. The longer
        // of width and height fills 93% of the side, 186 samples of 200. Y is negated because rows
        // run downwards.
        var scale = new Vector3(1, -1, 1) * side * (1 - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        placed = [.. corners.Select(corner => (corner.Position - (min + max) / 2) * scale + new Vector3(side / 2f))];

        triangles = new int[side * side];
        depths = new float[side * side];
        Array.Fill(depths, float.PositiveInfinity);
        for (var first = 0; first < placed.Length; first += 3)
            Fill(first);
    }

    public int Side { get; }

    /// <summary>In samples, like x and y; infinite where there is nothing.</summary>
    public float DepthAt(int x, int y) =>
        (uint)x < Side && (uint)y < Side ? depths[y * Side + x] : float.PositiveInfinity;

    public (Vector3 Normal, Vector4 Color) SurfaceAt(int x, int y)
    {
        // Means something only where the depth is finite; an empty sample holds 0, which is also
        // the first triangle's index.
        var first = triangles[y * Side + x];
        var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
        var share = Shares(first, x, y);
        return (
            Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z),
            a.Color * share.X + b.Color * share.Y + c.Color * share.Z);
    }

    private void Fill(int first)
    {
        var (a, b, c) = (placed[first], placed[first + 1], placed[first + 2]);
        var min = Vector3.Min(a, Vector3.Min(b, c));
        var max = Vector3.Max(a, Vector3.Max(b, c));
        var cornerDepths = new Vector3(a.Z, b.Z, c.Z);
        // Shares change evenly along a row, so one difference serves the whole triangle.
        var across = Shares(first, (int)min.X + 1, (int)min.Y) - Shares(first, (int)min.X, (int)min.Y);
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            var share = Shares(first, (int)min.X, y);
            for (var x = (int)min.X; x <= (int)max.X; x++, share += across)
            {
                var depth = Vector3.Dot(share, cornerDepths);
                // The small tolerance closes gaps between neighbours that share an edge. A
                // triangle with no area gives shares that fail this test, so it draws nothing. The
                // margin keeps the index in range.
                if (Vector3.GreaterThanAll(share, new Vector3(-1e-4f)) && depth < depths[y * Side + x])
                    (depths[y * Side + x], triangles[y * Side + x]) = (depth, first);
            }
        }
    }

    // How much of each corner there is in a sample's centre; one is negative outside the triangle.
    private Vector3 Shares(int first, int x, int y)
    {
        var (a, b, c) = (placed[first], placed[first + 1], placed[first + 2]);
        var areas = Vector3.Cross(
            new Vector3(a.X, b.X, c.X) - new Vector3(x + 0.5f), new Vector3(a.Y, b.Y, c.Y) - new Vector3(y + 0.5f));
        // Dividing by the sum cancels the sign of the winding, so triangles count whichever way
        // round they run.
        return areas / Vector3.Sum(areas);
    }
}
