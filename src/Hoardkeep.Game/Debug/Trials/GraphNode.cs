namespace Hoardkeep.Game.Debug.Trials;

/// <summary>Marks a point with a ball that is seen only in the editor.</summary>
public sealed class GraphNode : Component
{
    private const float Radius = 0.3f;

    private static readonly Shape Ball = new() { Kind = ShapeKind.Sphere, Size = new Vector3(2 * Radius) };

    protected override void OnCreated()
    {
        if (Device.IsEditor)
            Owner.Add(new MeshView(Mesh.Of(Ball)));
    }
}
