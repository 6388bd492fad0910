/*
 * Converts between ground points and world positions, rounds the corners of lines, measures
 * distances to them and supplies repeatable noise. The methods keep no state. Region combines the
 * last three to find how deep a point lies in a patch.
 */
namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>Geometry of points on the ground, which are (x, z).</summary>
public static class GroundPoints
{
    private const float BendRadius = 0.55f;
    private const int BendSteps = 4;

    public static Vector3 AtHeight(this Vector2 point, float y = 0) => new(point.X, y, point.Y);

    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The same line with a curve in place of every corner.</summary>
    public static Vector2[] Rounded(this Vector2[] corners)
    {
        List<Vector2> points = [corners[0]];
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            var corner = corners[i];
            var (entry, exit) = (Towards(corner, corners[i - 1]), Towards(corner, corners[i + 1]));
            // Five points of a quadratic curve from entry to exit, with the corner as its control
            // point.
            for (var step = 0; step <= BendSteps; step++)
            {
                var t = step / (float)BendSteps;
                var point = Vector2.Lerp(Vector2.Lerp(entry, corner, t), Vector2.Lerp(corner, exit, t), t);
                // Two curves can meet in the middle of a short leg. A repeated point there would
                // make a segment of no length, for which DistanceTo would divide 0 by 0.
                if (Vector2.Distance(point, points[^1]) > 0.01f)
                    points.Add(point);
            }
        }

        return [.. points, corners[^1]];

        // Goes 0.55 along the leg but at most halfway, so that curves at both ends cannot cross: a
        // leg of 2.2 gives 0.25, a leg of 1 gives 0.5.
        static Vector2 Towards(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, Math.Min(0.5f, BendRadius / Vector2.Distance(from, to)));
    }

    public static float DistanceTo(this Vector2 point, Vector2[] line)
    {
        var least = float.MaxValue;
        for (var i = 0; i + 1 < line.Length; i++)
        {
            var (along, offset) = (line[i + 1] - line[i], point - line[i]);
            // Clamping measures to the nearer end when the point lies beyond the segment. From (0,
            // 0) to (4, 0), the point (6, 0) gives 1.5, cut to 1, and a distance of 2.
            var share = Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
            least = Math.Min(least, (offset - along * share).LengthSquared());
        }

        return MathF.Sqrt(least);
    }

    /// <summary>Drifts smoothly between 0 and 1, with about one hump to a unit, alike in every run.</summary>
    public static float Noise(this Vector2 point)
    {
        // Floor, not a plain cast, keeps the remainder within 0 to 1 for negative points: -0.3
        // lies in cell -1 at 0.7.
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (right, far) = (Ease.InOutSine.At(point.X - x), Ease.InOutSine.At(point.Y - z));
        return float.Lerp(
            float.Lerp(Knot(x, z), Knot(x + 1, z), right), float.Lerp(Knot(x, z + 1), Knot(x + 1, z + 1), right), far);

        static float Knot(int x, int z)
        {
            var bits = (uint)(x * 374761393 + z * 668265263);
            bits = (bits ^ (bits >> 13)) * 1274126177;
            return ((bits ^ (bits >> 16)) & 0xFFFF) / (float)0xFFFF;
        }
    }
}
