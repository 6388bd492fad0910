namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>One coloured, placed primitive. A solid is centred on <see cref="At"/> and fills its size.</summary>
public sealed record Shape
{
    public required ShapeKind Kind { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    public Vector3 At { get; init; }

    /// <summary>Where a limb ends.</summary>
    public Vector3 To { get; init; }

    /// <summary>Degrees about each axis.</summary>
    public Vector3 Turn { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour that the shape fades to at its top.</summary>
    public Color? Top { get; init; }

    public float Paint { get; init; }

    public float Glow { get; init; }

    /// <summary>The top's width as a share of the bottom's.</summary>
    public float Taper { get; init; } = 1;

    public float Bevel { get; init; }

    public int Sides { get; init; } = 8;

    /// <summary>The inner radius of a ring or torus as a share of the outer one.</summary>
    public float Hole { get; init; } = 0.6f;

    /// <summary>A lathe's profile, the outline of a prism or plate, or a ribbon's path.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>How far the corners are pushed out of place, from 0 to 1.</summary>
    public float Rough { get; init; }

    /// <summary>How much the brightness varies from face to face, from 0 to 1.</summary>
    public float Mottle { get; init; }

    /// <summary>Adds a copy on the other side of x = 0.</summary>
    public bool Mirror { get; init; }

    /// <summary>The number of copies, each a <see cref="Step"/> and a <see cref="Spin"/> on from the last.</summary>
    public int Count { get; init; } = 1;

    public Vector3 Step { get; init; }

    /// <summary>Degrees about the origin's axes.</summary>
    public Vector3 Spin { get; init; }
}
