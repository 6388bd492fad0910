namespace Hoardkeep.Engine.Physics;

/// <summary>A collider in the shape of a box along the world's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override Solid Measure(Vector3 position, Vector3 scale) =>
        new(position + Offset * scale, Size * scale / 2, 0);
}
