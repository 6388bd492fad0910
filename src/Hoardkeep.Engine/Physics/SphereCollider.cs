namespace Hoardkeep.Engine.Physics;

/// <summary>A collider in the shape of a sphere.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override Solid Measure(Vector3 position, Vector3 scale) =>
        new(position + Offset * scale, Vector3.Zero, Radius * scale.X);
}
