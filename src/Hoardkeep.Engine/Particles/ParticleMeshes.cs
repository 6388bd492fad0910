/*
 * Builds one mesh for each particle shape when the class is first used, and hands it out by the
 * shape's number. Make picks the recipe: flat outlines and hoops from FlatMeshes, solids from a
 * Shape, and rays and columns triangle by triangle. Every emitter shares these meshes, so size,
 * colour and turn come from the draw.
 */
using static Hoardkeep.Engine.Graphics.Meshes.FlatMeshes;

namespace Hoardkeep.Engine.Particles;

/// <summary>The mesh of each particle shape. The flat ones lie in the xy plane and ignore the light.</summary>
public static class ParticleMeshes
{
    /// <summary>
    /// The index is the enum value, so the shapes must count up from 0 without gaps. A shape that
    /// Make does not know makes this initializer throw.
    /// </summary>
    private static readonly Mesh[] Meshes = [.. Enum.GetValues<ParticleShape>().Select(Make)];

    public static Mesh Of(ParticleShape shape) => Meshes[(int)shape];

    private static Mesh Make(ParticleShape shape) => shape switch
    {
        ParticleShape.Glow => Hoops(12, (0, 1), (0.22f, 0.7f), (0.5f, 0)),
        ParticleShape.Dot => Hoops(12, (0, 1), (0.5f, 1)),
        ParticleShape.Ring => Hoops(28, (0.43f, 1), (0.5f, 1)),
        ParticleShape.Wave => Hoops(24, (0.26f, 0), (0.45f, 0.55f), (0.46f, 1), (0.5f, 1)),
        ParticleShape.Brackets => Brackets(),
        ParticleShape.Sparkle => Starred(4, inner: 0.13f),
        ParticleShape.Star => Starred(5, inner: 0.25f),
        ParticleShape.Snowflake => Starred(6, inner: 0.17f),
        ParticleShape.Blast => Starred(9, inner: 0.27f, ragged: 0.15f),
        ParticleShape.Rays => Rays(10),
        ParticleShape.Spark => Filled([new(0, 0.5f), new(0.11f, 0.3f), new(0, -0.5f), new(-0.11f, 0.3f)]),
        ParticleShape.Flame => Flame(),
        ParticleShape.Arrow => Arrow(),
        ParticleShape.Puff => Solid(new() { Kind = ShapeKind.Sphere, Sides = 7, Glow = 0.55f }),
        ParticleShape.Chip => Solid(new() { Kind = ShapeKind.Box, Glow = 0.3f }),
        ParticleShape.Crystal => Solid(new()
        {
            Kind = ShapeKind.Lathe,
            Points = [new(0, -0.5f), new(0.2f, 0.15f), new(0, 0.5f)],
            Sides = 5,
            Glow = 0.3f,
        }),
        ParticleShape.Column => Column(14),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    /// <summary>
    /// Sets the same paint of 1 that the rays and the column give their faces.
    /// </summary>
    private static Mesh Solid(Shape shape) => Mesh.Of(shape with { Paint = 1 });

    /// <summary>
    /// Even corners are tips, odd ones the notches between them. Ragged shortens the tips by a
    /// fixed, uneven pattern: at 0.15, corner 2 reaches 0.407 and corner 4 reaches 0.464.
    /// </summary>
    private static Mesh Starred(int points, float inner, float ragged = 0) =>
        Filled([.. Enumerable.Range(0, points * 2)
            .Select(i => Spoke(i / (points * 2f)) * (i % 2 == 1 ? inner : 0.5f - ragged * (i * 0.31f % 1)))]);

    /// <summary>
    /// The tongues differ in height and the sides do not mirror each other; the outline runs from
    /// -0.42 to 0.62.
    /// </summary>
    private static Mesh Flame() => Filled(
    [
        new(0.04f, 0.62f), new(0.19f, 0.16f), new(0.33f, 0.3f), new(0.37f, -0.1f), new(0.24f, -0.34f), new(0, -0.42f),
        new(-0.24f, -0.34f), new(-0.37f, -0.1f), new(-0.34f, 0.18f), new(-0.22f, 0.06f), new(-0.16f, 0.36f),
    ]);

    /// <summary>
    /// Points down, with its tip at y -0.5.
    /// </summary>
    private static Mesh Arrow() => Filled(
    [
        new(0, -0.5f), new(-0.48f, 0.05f), new(-0.2f, 0.05f), new(-0.2f, 0.5f),
        new(0.2f, 0.5f), new(0.2f, 0.05f), new(0.48f, 0.05f),
    ]);

    /// <summary>
    /// The count is a float so that ray / count keeps its fraction. Each ray fills 0.45 of its
    /// slot, for 10 rays 16.2 of 36 degrees, and fades to nothing at the rim.
    /// </summary>
    private static Mesh Rays(float count)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < count; i++)
            mesh.Triangle(Corner(Vector2.Zero), Tip(i), Tip(i + 0.45f), paint: 1, glow: 1);
        return mesh.Build();

        Vertex Tip(float ray) => Corner(Spoke(ray / count) / 2, alpha: 0);
    }

    /// <summary>
    /// The outline is the upper right corner alone; four copies, a quarter turn apart, complete the
    /// square.
    /// </summary>
    private static Mesh Brackets() => Solid(new()
    {
        Kind = ShapeKind.Plate,
        Points =
        [
            new(0.17f, 0.5f), new(0.44f, 0.5f), new(0.5f, 0.44f), new(0.5f, 0.17f),
            new(0.4f, 0.17f), new(0.4f, 0.4f), new(0.17f, 0.4f),
        ],
        Turn = new(-90, 0, 0),
        Count = 4,
        Spin = new(0, 0, 90),
        Glow = 1,
    });

    /// <summary>
    /// Stands on its origin, from y 0 to 1, with a radius of 0.5, and fades from opaque at the foot
    /// to clear at the top.
    /// </summary>
    private static Mesh Column(float sides)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < sides; i++)
        {
            // The same quad is added in both windings, so that the wall shows from inside as well
            // as outside.
            mesh.Quad(At(i, 0), At(i, 1), At(i + 1, 1), At(i + 1, 0), paint: 1, glow: 1);
            mesh.Quad(At(i + 1, 0), At(i + 1, 1), At(i, 1), At(i, 0), paint: 1, glow: 1);
        }

        return mesh.Build();

        Vertex At(int side, float height)
        {
            var spoke = Spoke(side / sides) / 2;
            return new Vertex(new Vector3(spoke.X, height, spoke.Y), new Color(1, 1, 1, 1 - height));
        }
    }
}
