namespace Hoardkeep.Engine.Physics;

/// <summary>An upright box with a rounded skin: no skin makes it a box, and no box a sphere.</summary>
internal readonly record struct Solid(Vector3 Centre, Vector3 HalfSize, float Skin)
{
    private const int ApproachSteps = 24;
    private const float Tolerance = 0.001f;

    /// <summary>How far it reaches from its centre along either axis of the ground.</summary>
    public float Reach => Math.Max(HalfSize.X, HalfSize.Z) + Skin;

    public bool Touches(Vector3 centre, float radius) =>
        FromBox(centre).LengthSquared() <= (Skin + radius) * (Skin + radius);

    /// <summary>The share of a move, from 0 to 1, after which a sphere first touches it; none for a miss.</summary>
    public float? Meet(Vector3 from, Vector3 move, float radius)
    {
        // Each step goes as far as the plane that touches the solid at its nearest point, which never overshoots.
        var share = 0f;
        for (var step = 0; step < ApproachSteps; step++)
        {
            var away = FromBox(from + move * share);
            var distance = away.Length();
            var gap = distance - Skin - radius;
            if (gap < Tolerance)
                return share;

            var closing = -Vector3.Dot(move, away) / distance;
            if (closing <= 0 || (share += gap / closing) > 1)
                return null;
        }

        return null;
    }

    private Vector3 FromBox(Vector3 point)
    {
        var offset = point - Centre;
        return offset - Vector3.ClampNative(offset, -HalfSize, HalfSize);
    }
}
