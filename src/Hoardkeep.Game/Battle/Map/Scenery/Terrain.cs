namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>
/// The land as one skin, so that no pixel of it is drawn twice: a grid of triangles, each cut along the outlines of
/// the patches that cross it, with a bank or a cliff wherever a cut separates two heights.
/// </summary>
internal sealed class Terrain(GroundPlan ground, Region[] regions, MeshBuilder mesh)
{
    private const float FinestCell = 0.5f;
    private const float Reach = 80;
    private const float EdgeFade = 0.4f;
    private const float OutskirtsStart = 3.5f;
    private const float OutskirtsEnd = 11;
    private const int CutRefinements = 7;

    private static readonly Vector2 FieldCentre = new(0, -1.2f);

    private readonly Layer[] layers = [.. regions.SelectMany(LayersOf)];

    public void Build()
    {
        var (columns, rows) = (GridLines(fineWithin: 4.6f), GridLines(fineWithin: 5.8f));
        for (var column = 0; column + 1 < columns.Length; column++)
        {
            for (var row = 0; row + 1 < rows.Length; row++)
            {
                Lay(Knot(column, row), Knot(column, row + 1), Knot(column + 1, row + 1), 0);
                Lay(Knot(column, row), Knot(column + 1, row + 1), Knot(column + 1, row), 0);
            }
        }

        Vector2 Knot(int column, int row) => FieldCentre + new Vector2(columns[column], rows[row]);
    }

    // Cells grow slowly across what a wide window shows, and then quickly out to the horizon.
    private static float[] GridLines(float fineWithin)
    {
        List<float> lines = [0];
        for (var at = FinestCell; lines[^1] < Reach; at += FinestCell + Beyond(fineWithin) * 0.12f + Beyond(11))
        {
            lines.Add(at);
            lines.Insert(0, -at);
        }

        return [.. lines];

        float Beyond(float limit) => Math.Max(0, lines[^1] - limit);
    }

    private static Layer[] LayersOf(Region region) => region.Patch.BorderWidth > 0
        ? [new(region, region.Patch.BorderWidth, IsBorder: false), new(region, 0, IsBorder: true)]
        : [new(region, 0, IsBorder: false)];

    /// <summary>Gives a layer its part of a clockwise triangle, and hands the rest down to the next.</summary>
    private void Lay(Vector2 a, Vector2 b, Vector2 c, int index)
    {
        if (index == layers.Length)
        {
            mesh.Triangle(Open(a), Open(b), Open(c));
            return;
        }

        var layer = layers[index];
        var (hasA, hasB, hasC) = (layer.Holds(a), layer.Holds(b), layer.Holds(c));
        if (hasA == hasB && hasB == hasC)
        {
            Piece(a, b, c, hasA);
            return;
        }

        // Turned until a is alone on its side of the outline.
        if (hasA == hasB)
            (a, b, c, hasA) = (c, a, b, hasC);
        else if (hasA == hasC)
            (a, b, c, hasA) = (b, c, a, hasB);

        var (ab, ac) = hasA ? (layer.Cut(a, b), layer.Cut(a, c)) : (layer.Cut(b, a), layer.Cut(c, a));
        Piece(a, ab, ac, hasA);
        Piece(ab, b, c, !hasA);
        Piece(ab, c, ac, !hasA);
        if (layer.Inset == 0 && layer.Patch.Level != 0)
            AddWall(layer.Patch, hasA ? ab : ac, hasA ? ac : ab);

        void Piece(Vector2 p, Vector2 q, Vector2 r, bool isInside)
        {
            if (isInside)
                mesh.Triangle(On(layer, p), On(layer, q), On(layer, r), glow: layer.Patch.Glow);
            else
                Lay(p, q, r, index + 1);
        }
    }

    private void AddWall(Patch patch, Vector2 from, Vector2 to)
    {
        var (atLevel, atGround) = patch.Level > 0 ? (patch.Wall, patch.WallFoot) : (patch.WallFoot, patch.Wall);
        mesh.Quad(
            new Vertex(to.AtHeight(patch.Level), atLevel), new Vertex(from.AtHeight(patch.Level), atLevel),
            new Vertex(from.AtHeight(), atGround), new Vertex(to.AtHeight(), atGround), glow: patch.Glow);
    }

    private Vertex Open(Vector2 point) =>
        new(point.AtHeight(), Drift(ground.Color, ground.Tone, point) * Outskirts(point));

    private Vertex On(Layer layer, Vector2 point)
    {
        var patch = layer.Patch;
        var color = layer.IsBorder ? patch.Border : Drift(patch.Color, patch.Tone ?? patch.Color, point);
        if (!layer.IsBorder && patch.Edge is { } edge)
            color = Color.Lerp(edge, color, Math.Clamp((layer.Region.Depth(point) - layer.Inset) / EdgeFade, 0, 1));
        return new Vertex(point.AtHeight(patch.Level), patch.Level < 0 ? color : color * Outskirts(point));
    }

    private static Color Drift(Color color, Color tone, Vector2 point) =>
        Color.Lerp(color, tone, (point * 0.8f).Noise());

    private Color Outskirts(Vector2 point)
    {
        var distance = ((point - FieldCentre) * new Vector2(1, 0.7f)).Length();
        var share = (distance - OutskirtsStart) / (OutskirtsEnd - OutskirtsStart);
        return Color.Lerp(Color.White, ground.Outskirts, Math.Clamp(share, 0, 1));
    }

    /// <summary>The inside of a patch, or the border that is left around it.</summary>
    private sealed record Layer(Region Region, float Inset, bool IsBorder)
    {
        public Patch Patch => Region.Patch;

        public bool Holds(Vector2 point) => Region.Depth(point) > Inset;

        /// <summary>Where the outline crosses an edge; the triangles on both its sides get the same answer.</summary>
        public Vector2 Cut(Vector2 inside, Vector2 outside)
        {
            for (var i = 0; i < CutRefinements; i++)
            {
                var middle = (inside + outside) / 2;
                (inside, outside) = Holds(middle) ? (middle, outside) : (inside, middle);
            }

            return (inside + outside) / 2;
        }
    }
}
