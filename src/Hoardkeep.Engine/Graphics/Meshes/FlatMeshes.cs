namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>Makes unlit, painted meshes in the xy plane, facing a camera that looks along z.</summary>
internal static class FlatMeshes
{
    public static readonly Matrix4x4 LaidDown = Matrix4x4.CreateRotationX(MathF.PI / 2);

    /// <summary>The point of the unit circle so many turns clockwise from its top.</summary>
    public static Vector2 Spoke(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    public static Vertex Corner(Vector2 point, float alpha = 1) =>
        new(new Vector3(point, 0), Color.White.WithAlpha(alpha));

    /// <summary>Concentric bands, from the inside out.</summary>
    public static Mesh Hoops(float sides, params (float Radius, float Alpha)[] hoops)
    {
        var mesh = new MeshBuilder();
        foreach (var (inner, outer) in hoops.Zip(hoops.Skip(1)))
        {
            for (var i = 0; i < sides; i++)
                mesh.Quad(On(inner, i), On(outer, i), On(outer, i + 1), On(inner, i + 1), paint: 1, glow: 1);
        }

        return mesh.Build();

        Vertex On((float Radius, float Alpha) hoop, int side) => Corner(Spoke(side / sides) * hoop.Radius, hoop.Alpha);
    }

    public static Mesh Filled(params Vector2[] outline)
    {
        var mesh = new MeshBuilder();
        foreach (var corners in Polygon.Fill(outline).Chunk(3))
            mesh.Triangle(Corner(corners[0]), Corner(corners[1]), Corner(corners[2]), paint: 1, glow: 1);
        return mesh.Build();
    }
}
