namespace Hoardkeep.Engine.Tweens;

/// <summary>Moves an object along a smooth curve.</summary>
public static class CurveTweens
{
    /// <summary>A Catmull-Rom spline from where the object is through each point, at equal times.</summary>
    public static Tween CurveThrough(this SceneObject target, IReadOnlyList<Vector3> points, float seconds)
    {
        var start = Vector3.Zero;
        return Tween.Of(target, Begin, points.Count, seconds, float.Lerp, place => target.Position = At(place));

        float Begin()
        {
            start = target.Position;
            return 0;
        }

        Vector3 Knot(int index) => index <= 0 || points.Count == 0 ? start : points[Math.Min(index, points.Count) - 1];

        Vector3 At(float place)
        {
            var span = (int)place;
            var t = place - span;
            var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }
}
