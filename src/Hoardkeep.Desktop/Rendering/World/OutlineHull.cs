using System.Runtime.CompilerServices;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>The way each corner of a mesh swells so that its back faces show as a rim round it.</summary>
internal static class OutlineHull
{
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Known = [];

    /// <summary>Three directions for each face.</summary>
    public static Vector3[] Of(Mesh mesh) => Known.GetValue(mesh, Measure);

    private static Vector3[] Measure(Mesh mesh)
    {
        var corners = mesh.Faces.ToArray()
            .SelectMany(face => new[] { face.A, face.B, face.C }, (face, corner) =>
                (Place: (face.Joint, Vector3.Round(corner.Position * 4096)), Normal: Vector3.Round(face.Normal * 64)))
            .ToArray();
        var outwards = corners.Distinct()
            .AggregateBy(corner => corner.Place, Vector3.Zero, (sum, corner) => sum + corner.Normal)
            .ToDictionary(pair => pair.Key, pair => pair.Value / MathF.Max(1, pair.Value.Length()));
        return [.. corners.Select(corner => outwards[corner.Place])];
    }
}
