namespace Hoardkeep.Engine.Graphics;

/// <summary>One mesh at one place in the world, for one frame.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Transform)
{
    /// <summary>For each joint, from its own space to the space of <see cref="Transform"/>.</summary>
    public Matrix4x4[]? Joints { get; init; }

    /// <summary>Multiplies the colour of painted faces.</summary>
    public Color Paint { get; init; } = Color.White;

    /// <summary>Laid over every face, as strongly as its alpha says.</summary>
    public Color Wash { get; init; }

    public float Opacity { get; init; } = 1;

    public Blend Blend { get; init; }

    /// <summary>Among see-through meshes, the higher order is drawn later.</summary>
    public int Order { get; init; }

    /// <summary>Scenery that stands still: its shadow lies on the ground, and changing it is expensive.</summary>
    public bool CastsShade { get; init; }

    public bool Outlined { get; init; }
}
