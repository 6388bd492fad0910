/*
 * Turns a shape's kind and measures into a flat list of corners, scaled by its Size but not yet
 * roughened or coloured. Most kinds reduce to a profile of (radius, height) points, which Turned
 * spins about the y axis into hoops for Loft to skin. Bevelled boxes and prisms give Loft hoops of
 * their own, while plates and ribbons lie flat in the xz plane. The order of points decides which
 * way a face looks: a profile runs upwards on the outside.
 */
namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>Cuts each kind of shape into triangles about the origin: three corners each, clockwise.</summary>
internal static class ShapeGeometry
{
    public static List<Vector3> Of(Shape shape) => shape.Kind switch
    {
        ShapeKind.Box => Box(shape),
        ShapeKind.Sphere => Turned(shape, Arc(-90, Math.Max(3, shape.Sides / 2)).Select(point => point / 2)),
        ShapeKind.Dome => Turned(shape, Arc(0, Math.Max(2, shape.Sides / 3)).Select(DomeProfile)),
        ShapeKind.Cylinder => Turned(shape, [new(0.5f, -0.5f), new(shape.Taper / 2, 0.5f)]),
        ShapeKind.Cone => Turned(shape, [new(0.5f, -0.5f), new(0, 0.5f)]),
        ShapeKind.Lathe => Turned(shape, shape.Points),
        ShapeKind.Limb => Of(shape with { Kind = ShapeKind.Cylinder, Size = LimbSize(shape) }),
        ShapeKind.Prism => Prism(shape),
        ShapeKind.Torus => Turned(shape, TorusProfile(shape.Hole / 2), capped: false),
        ShapeKind.Disc => Turned(shape, [new(0.5f, 0), new(0, 0)], capped: false),
        ShapeKind.Ring => Turned(shape, [new(0.5f, 0), new(shape.Hole / 2, 0)], capped: false),
        ShapeKind.Plate => [.. Polygon.Fill(shape.Points).Select(point => Flat(point) * shape.Size)],
        ShapeKind.Ribbon => Ribbon(shape.Points, shape.Size.X),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    private static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>
    /// A limb becomes an upright cylinder as long as the way from At to To, with Size.X as its
    /// width both ways.
    /// </summary>
    private static Vector3 LimbSize(Shape limb) => new(limb.Size.X, Vector3.Distance(limb.At, limb.To), limb.Size.X);

    private static Vector2 DomeProfile(Vector2 point) => new(point.X / 2, point.Y - 0.5f);

    private static Vector2[] TorusProfile(float inner)
    {
        var middle = (inner + 0.5f) / 2;
        // The first point comes again at the end to close the tube, which is why a torus needs no
        // caps. A Hole of 0.6 gives an inner of 0.3 and a middle of 0.4.
        return [new(middle, -0.5f), new(0.5f, 0), new(middle, 0.5f), new(inner, 0), new(middle, -0.5f)];
    }

    private static IEnumerable<Vector2> Arc(float fromDegrees, int bands) =>
        Enumerable.Range(0, bands + 1)
            .Select(band => float.Lerp(fromDegrees, 90, band / (float)bands) / 180)
            .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)));

    private static List<Vector3> Turned(Shape shape, IEnumerable<Vector2> profile, bool capped = true)
    {
        // One side faces forward squarely; where all four do, it is the sides that touch the box, not the corners.
        var reach = shape.Sides % 4 == 0 ? 1 / float.CosPi(1f / shape.Sides) : 1;
        // The first spoke lies half a side past +z. With four sides that is 135 degrees, where a
        // reach of 1.41 makes it (-1, 0, 1).
        var round = Enumerable.Range(0, shape.Sides)
            .Select(side => 0.5f + (2 * side + 1f) / shape.Sides)
            .Select(halfTurns => new Vector3(float.CosPi(halfTurns), 0, float.SinPi(halfTurns)) * reach)
            .ToArray();
        return Loft([.. profile.Select(Hoop)], capped);

        Vector3[] Hoop(Vector2 point) =>
            [.. round.Select(spoke => (spoke * point.X + Vector3.UnitY * point.Y) * shape.Size)];
    }

    private static List<Vector3> Box(Shape shape)
    {
        var half = shape.Size / 2;
        // Stopping at 95% of the smallest half size keeps opposite bevels from meeting.
        var bevel = MathF.Min(shape.Bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        if (bevel <= 0)
            return Turned(shape with { Sides = 4 }, [new(0.5f, -0.5f), new(shape.Taper / 2, 0.5f)]);

        return Loft([Hoop(-half.Y, bevel), Hoop(bevel - half.Y, 0), Hoop(half.Y - bevel, 0), Hoop(half.Y, bevel)]);

        Vector3[] Hoop(float y, float inset)
        {
            var width = float.Lerp(1, shape.Taper, y / shape.Size.Y + 0.5f);
            var x = MathF.Max(0, half.X * width - inset);
            var z = MathF.Max(0, half.Z * width - inset);
            // A bevel of 0.1 cuts the upright edges by 0.1 on the middle hoops and by 0.04 on the
            // inset end ones. The limit keeps corners from crossing where the taper leaves little
            // width.
            var cut = MathF.Min(bevel - inset * 0.6f, MathF.Min(x, z));
            return
            [
                new(x, y, cut - z), new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z),
                new(-x, y, z - cut), new(-x, y, cut - z), new(cut - x, y, -z), new(x - cut, y, -z),
            ];
        }
    }

    private static List<Vector3> Prism(Shape shape)
    {
        var outline = Polygon.Anticlockwise(shape.Points);
        var cap = Polygon.Fill(outline);
        // Loft's own caps are fans from one corner, which a concave outline would break, so these
        // come from Fill. Reversing the far one flips its winding and keeps its triangles whole.
        return
        [
            .. Loft([[.. At(0.5f, outline)], [.. At(-0.5f, outline)]], capped: false),
            .. At(-0.5f, cap),
            .. At(0.5f, cap).Reverse(),
        ];

        IEnumerable<Vector3> At(float z, IEnumerable<Vector2> points) =>
            points.Select(point => new Vector3(point, z) * shape.Size);
    }

    private static List<Vector3> Ribbon(IReadOnlyList<Vector2> path, float width)
    {
        var corners = new List<Vector3>();
        for (var i = 0; i + 1 < path.Count; i++)
            AddQuad(corners, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1));
        return corners;

        Vector2 Heading(int segment)
        {
            // At either end of the path both neighbours become the same segment, so the ribbon is
            // cut off squarely there.
            segment = Math.Clamp(segment, 0, path.Count - 2);
            return Vector2.Normalize(path[segment + 1] - path[segment]);
        }

        Vector3 Edge(int index, int side)
        {
            var heading = Vector2.Normalize(Heading(index - 1) + Heading(index));
            // Widens the joint so that the band keeps its width through a bend: at 90 degrees the
            // dot product is 0.71 and the edge lies 1.41 half widths out. The floor of 0.5 limits
            // that to 2.
            var mitre = width / 2 / MathF.Max(0.5f, Vector2.Dot(heading, Heading(index)));
            return Flat(path[index] + new Vector2(heading.Y, -heading.X) * side * mitre);
        }
    }

    /// <summary>Skins a stack of hoops, each running anticlockwise as seen from the last one's side.</summary>
    private static List<Vector3> Loft(Vector3[][] hoops, bool capped = true)
    {
        var corners = new List<Vector3>();
        var sides = hoops[0].Length;
        foreach (var (lower, upper) in hoops.Zip(hoops.Skip(1)))
        {
            for (var i = 0; i < sides; i++)
                AddQuad(corners, lower[i], upper[i], upper[(i + 1) % sides], lower[(i + 1) % sides]);
        }

        // Fans from corner 0, which suits convex hoops. The two caps face opposite ways, so their
        // corners run in opposite orders.
        for (var i = 1; capped && i + 1 < sides; i++)
            corners.AddRange(hoops[0][0], hoops[0][i], hoops[0][i + 1], hoops[^1][0], hoops[^1][i + 1], hoops[^1][i]);
        return corners;
    }

    private static void AddQuad(List<Vector3> corners, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        corners.AddRange(a, b, c, a, c, d);
}
