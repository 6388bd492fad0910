namespace Hoardkeep.Engine;

/// <summary>What the vectors of the base library lack.</summary>
public static class VectorExtensions
{
    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
}
