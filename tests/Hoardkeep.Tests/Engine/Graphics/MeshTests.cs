/*
 * Builds meshes from shape descriptions and checks them by their faces alone: solids by the volume
 * the faces enclose, flat shapes by their normals.
 */
namespace Hoardkeep.Tests.Engine.Graphics;

public sealed class MeshTests
{
    /// <summary>
    /// A 2 by 2 square less the triangle of area 1 above (1, 1), so a prism of height 1 has volume
    /// 3. Solids lists it in both directions, because the winding of the points must not matter.
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)];

    public static TheoryData<Shape, float> Solids => new()
    {
        { new() { Kind = ShapeKind.Box, Size = new(1, 2, 3) }, 6 },
        { new() { Kind = ShapeKind.Box, Bevel = 0.05f, Turn = new(10, 20, 30) }, 0.98f },
        { new() { Kind = ShapeKind.Box, At = new(3, 0, 0), Mirror = true, Count = 2, Step = new(0, 2, 0) }, 4 },
        { new() { Kind = ShapeKind.Cone, Sides = 4 }, 1 / 3f },
        { new() { Kind = ShapeKind.Sphere, Sides = 30 }, MathF.PI / 6 },
        { new() { Kind = ShapeKind.Dome, Sides = 30 }, MathF.PI / 6 },
        { new() { Kind = ShapeKind.Limb, To = new(3, 4, 0), Sides = 4 }, 5 },
        { new() { Kind = ShapeKind.Prism, Points = Notched }, 3 },
        { new() { Kind = ShapeKind.Prism, Points = [.. Notched.Reverse()] }, 3 },
        { new() { Kind = ShapeKind.Torus, Sides = 4, Hole = 0.5f }, 0.375f },
    };

    // A gap or a face wound the wrong way would change the volume that the faces enclose.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards(Shape shape, float volume)
    {
        // Sums signed tetrahedra from one apex to each face. Adding Vector3.One moves the apex off
        // the origin, where a missing face in a plane through the origin would add zero and go
        // unnoticed.
        var enclosed = Mesh.Of(shape).Faces.ToArray().Sum(face =>
            Vector3.Dot(face.A.Position + Vector3.One, Cross(face)) / 6);

        Assert.Equal(volume, enclosed, tolerance: 0.02f);
    }

    [Theory]
    [InlineData(ShapeKind.Disc)]
    [InlineData(ShapeKind.Ring)]
    [InlineData(ShapeKind.Plate)]
    [InlineData(ShapeKind.Ribbon)]
    public void A_flat_shape_faces_up(ShapeKind kind)
    {
        var faces = Mesh.Of(new Shape { Kind = kind, Points = Notched, Size = new(0.1f) }).Faces.ToArray();

        // Assert.All passes on an empty collection, so a kind without faces must fail here.
        Assert.NotEmpty(faces);
        Assert.All(faces, face => Assert.Equal(1, face.Normal.Y, tolerance: 0.001f));
    }

    private static Vector3 Cross(Face face) =>
        Vector3.Cross(face.B.Position - face.A.Position, face.C.Position - face.A.Position);
}
