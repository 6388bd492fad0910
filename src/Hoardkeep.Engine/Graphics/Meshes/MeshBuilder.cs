/*
 * Collects faces until Build copies them into a Mesh. Every Add, Triangle and Quad ends in Put,
 * which moves the corners, corrects the winding, works out the normal and stamps the current
 * Joint. Transform and Joint are read at that moment, so changing them later does not touch faces
 * already added.
 */
namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>Gathers shapes and loose triangles into a mesh. Its settings apply to whatever is added next.</summary>
public sealed class MeshBuilder
{
    private const float LeastArea = 1e-9f;

    private static readonly Matrix4x4 Mirrored = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly List<Face> faces = [];

    public int Joint { get; set; }

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Mesh Build() => new(faces);

    /// <summary>Takes faces that were added out again.</summary>
    public MeshBuilder Without(Predicate<Face> isUnwanted)
    {
        // Sees faces as they were stored, with Transform already applied to their positions.
        faces.RemoveAll(isUnwanted);
        return this;
    }

    public MeshBuilder Add(IEnumerable<Shape> shapes)
    {
        foreach (var shape in shapes)
            Add(shape);
        return this;
    }

    public MeshBuilder Add(Shape shape)
    {
        var triangles = ShapeSurface.Of(shape);
        for (var copy = 0; copy < shape.Count; copy++)
        {
            // Matrices apply from left to right: place the shape, shift it, then turn it about the
            // origin. With no Step and a Spin of 90 degrees about one axis, four copies stand a
            // quarter turn apart around it.
            var place = Placement(shape) * Matrix4x4.CreateTranslation(shape.Step * copy) * Turned(shape.Spin * copy);
            foreach (var (a, b, c) in triangles)
            {
                Put(a, b, c, place * Transform, shape.Paint, shape.Glow);
                // Mirroring comes before Transform, so the twin lies across the builder's own x =
                // 0 plane, wherever Transform then puts both.
                if (shape.Mirror)
                    Put(a, b, c, place * Mirrored * Transform, shape.Paint, shape.Glow);
            }
        }

        return this;
    }

    public MeshBuilder Add(Mesh mesh)
    {
        // Added faces take this builder's Joint in place of their own, and their normals are
        // worked out afresh.
        foreach (var face in mesh.Faces)
            Put(face.A, face.B, face.C, Transform, face.Paint, face.Glow);
        return this;
    }

    public MeshBuilder Triangle(Vertex a, Vertex b, Vertex c, float paint = 0, float glow = 0)
    {
        Put(a, b, c, Transform, paint, glow);
        return this;
    }

    /// <summary>
    /// Splits along the diagonal from a to c, so the corners must go round the outline in order.
    /// </summary>
    public MeshBuilder Quad(Vertex a, Vertex b, Vertex c, Vertex d, float paint = 0, float glow = 0) =>
        Triangle(a, b, c, paint, glow).Triangle(a, c, d, paint, glow);

    private static Matrix4x4 Placement(Shape shape)
    {
        if (shape.Kind != ShapeKind.Limb)
            return Turned(shape.Turn) * Matrix4x4.CreateTranslation(shape.At);

        var along = Vector3.Normalize(shape.To - shape.At);
        // Crossing with an axis far from parallel to the limb keeps the result well away from zero
        // length.
        var across = Vector3.Cross(MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY, along);
        // The limb's y axis runs from At to To, with its origin halfway between them.
        return Matrix4x4.CreateWorld((shape.At + shape.To) / 2, -across, along);
    }

    private static Matrix4x4 Turned(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Turn.Degrees(degrees));

    private static Vertex Moved(Vertex vertex, in Matrix4x4 place) =>
        vertex with { Position = Vector3.Transform(vertex.Position, place) };

    private void Put(Vertex a, Vertex b, Vertex c, in Matrix4x4 place, float paint, float glow)
    {
        // A mirror image would otherwise be inside out.
        if (place.GetDeterminant() < 0)
            (b, c) = (c, b);

        (a, b, c) = (Moved(a, place), Moved(b, place), Moved(c, place));
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        // The cross product is twice the triangle's area long. Collapsed triangles are dropped
        // because they have no usable normal.
        if (normal.Length() > LeastArea)
            faces.Add(new Face(a, b, c, Vector3.Normalize(normal), Joint, paint, glow));
    }
}
