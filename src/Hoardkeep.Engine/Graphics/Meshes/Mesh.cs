/*
 * Holds its own copy of the faces it is given and works out their bounding box once, in the
 * constructor. An empty mesh keeps both corners of the box at zero.
 */
namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>A finished set of coloured triangles, shared by everything that shows it.</summary>
public sealed class Mesh
{
    private readonly Face[] faces;

    public Mesh(IEnumerable<Face> faces)
    {
        this.faces = [.. faces];
        if (this.faces.Length == 0)
            return;

        // Starting from a real corner keeps the origin out of the box unless the mesh reaches it.
        Min = Max = this.faces[0].A.Position;
        foreach (var face in this.faces)
        {
            Min = Vector3.Min(Vector3.Min(Min, face.A.Position), Vector3.Min(face.B.Position, face.C.Position));
            Max = Vector3.Max(Vector3.Max(Max, face.A.Position), Vector3.Max(face.B.Position, face.C.Position));
        }
    }

    public ReadOnlySpan<Face> Faces => faces;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public static Mesh Of(params IEnumerable<Shape> shapes) => new MeshBuilder().Add(shapes).Build();
}
