/*
 * Builds the triangles of a portrait from a model. Of poses the skeleton, then takes each shape of
 * the pieces that are not hidden, rounds it, and builds it on its own, already turned to the view.
 * AddSmoothed drops the faces that point away and blends normals where faces meet. As shapes are
 * built one at a time, smoothing never runs from one shape into another.
 */
using Hoardkeep.Engine.Animation.Models;

namespace Hoardkeep.Engine.Animation.Portraits;

/// <summary>A corner of a smoothly shaded triangle; the colour's W is its glow.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Color);

/// <summary>A model as it sits for its portrait: posed, with all its details and its facets rounded off.</summary>
internal static class Sculpture
{
    // Faces that meet at less than about 45 degrees are shaded as one curved surface.
    private const float CreaseCosine = 0.7f;
    /// <summary>
    /// A turn of up to about 57 degrees counts as a bend.
    /// </summary>
    private const float BendCosine = 0.55f;
    private const float LargeShape = 12;
    private const float LongestCut = 4;

    /// <summary>Three corners for each triangle, turned by <paramref name="view"/>.</summary>
    public static List<Corner> Of(Model model, in Matrix4x4 view)
    {
        var offsets = new JointOffset[model.Skeleton.Count];
        var pose = new Matrix4x4[offsets.Length];
        // Takes the clip's opening moment at full weight; without such a clip the offsets stay
        // zero and the model is at rest.
        model.FindMotion("Portrait")?.AddTo(offsets, 0, 1);
        model.Skeleton.Pose(offsets, pose);

        var corners = new List<Corner>();
        var shown = model.File.Pieces.Where(piece => !piece.Value.Hidden);
        foreach (var (shape, joint, toJoint) in shown.SelectMany(piece => model.ShapesOf(piece.Key, withDetails: true)))
        {
            // Matrices apply from left to right: file units to the joint, the joint to the model,
            // the model to the view.
            var builder = new MeshBuilder { Transform = toJoint * pose[joint] * view };
            AddSmoothed(corners, builder.Add(Rounded(shape)).Build().Faces, model.File.Paint);
        }

        return corners;
    }

    private static Shape Rounded(Shape shape)
    {
        var isLarge = shape.Kind == ShapeKind.Lathe || shape.Size.X >= LargeShape;
        // A box of 8 by 4 by 2 gets a bevel of 0.5, a quarter of its shortest side. Cutting twice
        // makes outlines rounder than cutting once.
        return shape.Kind switch
        {
            ShapeKind.Box => shape with { Bevel = MathF.Min(shape.Size.X, MathF.Min(shape.Size.Y, shape.Size.Z)) / 4 },
            ShapeKind.Lathe => shape with { Sides = 22, Points = CornersCut(CornersCut(shape.Points)) },
            ShapeKind.Prism => shape with { Points = BendsCut(BendsCut(shape.Points)) },
            _ => shape with { Sides = isLarge ? 22 : 14 },
        };
    }

    private static List<Vector2> CornersCut(IReadOnlyList<Vector2> line)
    {
        // Both ends stay where they are and each point between becomes two, so 5 points become 8,
        // and 14 after a second cut.
        List<Vector2> cut = [line[0]];
        for (var i = 1; i + 1 < line.Count; i++)
            cut.AddRange(Towards(line[i], line[i - 1]), Towards(line[i], line[i + 1]));
        cut.Add(line[^1]);
        return cut;
    }

    // Gentle bends become curves; the points of blades and stars stay sharp.
    private static List<Vector2> BendsCut(IReadOnlyList<Vector2> outline)
    {
        List<Vector2> cut = [];
        foreach (var (i, point) in outline.Index())
        {
            var (before, after) = (outline[(i + outline.Count - 1) % outline.Count], outline[(i + 1) % outline.Count]);
            // Going straight on gives 1 and a square corner 0. An octagon's corners, at 0.71, are
            // cut, while a hexagon's, at 0.5, stay sharp.
            var cosine = Vector2.Dot(Vector2.Normalize(point - before), Vector2.Normalize(after - point));
            cut.AddRange(cosine > BendCosine ? [Towards(point, before), Towards(point, after)] : [point]);
        }

        return cut;
    }

    /// <summary>
    /// Moves 28% of the way but at most 4 units: 2.8 along an edge of 10, and 4 along one of 40.
    /// Being under half, the cuts from both ends of an edge never cross.
    /// </summary>
    private static Vector2 Towards(Vector2 from, Vector2 to) =>
        Vector2.Lerp(from, to, MathF.Min(0.28f, LongestCut / Vector2.Distance(from, to)));

    private static void AddSmoothed(List<Corner> corners, ReadOnlySpan<Face> faces, Color paint)
    {
        // All faces are gathered before any corner is made, even those facing away, so that
        // normals along the visible rim blend with what lies behind it.
        var meeting = new Dictionary<Vector3, List<Vector3>>();
        foreach (var face in faces)
        {
            foreach (var vertex in (ReadOnlySpan<Vertex>)[face.A, face.B, face.C])
                NormalsAt(vertex).Add(face.Normal);
        }

        foreach (var face in faces)
        {
            // The view looks along positive Z, so these faces point away from it.
            if (face.Normal.Z >= 0)
                continue;

            // A paint of 0 leaves the vertex its own colour, and 1 multiplies it by the full
            // paint.
            var tint = Color.Lerp(Color.White, paint, face.Paint);
            foreach (var vertex in (ReadOnlySpan<Vertex>)[face.A, face.B, face.C])
            {
                var color = (vertex.Color * tint).ToVector4() with { W = face.Glow };
                corners.Add(new Corner(vertex.Position, Blended(face.Normal, NormalsAt(vertex)), color));
            }
        }

        List<Vector3> NormalsAt(Vertex vertex)
        {
            // Rounding to steps of 1/8192 lets corners that differ only by a tiny error share one
            // entry.
            var place = Vector3.Round(vertex.Position * 8192);
            return meeting.TryGetValue(place, out var normals) ? normals : meeting[place] = [];
        }
    }

    private static Vector3 Blended(Vector3 own, List<Vector3> neighbours)
    {
        // The face's own normal is among the neighbours, so it or a near twin is always counted
        // and the sum is not zero.
        var sum = Vector3.Zero;
        var last = Vector3.Zero;
        foreach (var normal in neighbours)
        {
            // The two halves of a quad come one after the other, and count once.
            if (Vector3.Dot(own, normal) > CreaseCosine && Vector3.Dot(last, normal) < 0.9999f)
                sum += last = normal;
        }

        return Vector3.Normalize(sum);
    }
}
