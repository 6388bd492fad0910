using Hoardkeep.Engine.Widgets;
using Hoardkeep.Engine.Widgets.Drawing;
using Raylib_cs;
using Color = Hoardkeep.Engine.Graphics.Color;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>
/// Puts tiles into the batch for one item at a time. Areas are given in the item's own pixels, y up, from an origin
/// that is moved onto a pixel of the window, so that whatever stands still is drawn pixel for pixel.
/// </summary>
internal sealed class Stamp
{
    private const int MostCorners = 6;

    private Matrix3x2 toWindow;
    private Cut firstCut;
    private Cut secondCut;
    private float brightness;
    private bool glows;
    private Vector4 ink;

    /// <summary>Takes the canvas to the window's pixels, y down.</summary>
    public Matrix3x2 CanvasToWindow { get; set; }

    /// <summary>The item's own pixels to one of its units.</summary>
    public float Density { get; private set; }

    public float DensityOf(in CanvasItem item) => CanvasToWindow.M11 * item.Detail;

    public void Begin(in CanvasItem item, Vector2 origin)
    {
        Density = DensityOf(item);
        toWindow = Matrix3x2.CreateScale(1 / Density) * Matrix3x2.CreateTranslation(origin)
            * item.Transform * CanvasToWindow;
        if (MathF.Abs(MathF.Abs(toWindow.M11) - 1) < 1e-3f)
            toWindow.Translation = Vector2.Round(toWindow.Translation);
        firstCut = item.FirstCut with { Limit = -item.FirstCut.Beyond(origin) * Density };
        secondCut = item.SecondCut with { Limit = -item.SecondCut.Beyond(origin) * Density };
        brightness = MathF.Min(item.Brightness, 1);
        glows = item.Glows;
        Dip(item.Color, item.Greyed);
    }

    public void Dip(Color color, bool greyed)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (greyed && rgb != Vector3.One)
            rgb = Grey.Of(rgb);

        // Colours are premultiplied, so light with no alpha adds to what is there without a change of blend mode.
        ink = new Vector4(rgb * brightness * color.A, glows ? 0 : color.A);
        ink = Vector4.Clamp(ink, Vector4.Zero, Vector4.One);
    }

    public void Press(in Tile tile, Area target) => Press(tile, new Area(Vector2.Zero, tile.Size), target);

    /// <summary>Keeps the tile's borders as they are and stretches what lies between them.</summary>
    public void PressSliced(in Tile tile, Insets borders, Area target)
    {
        var source = new Area(Vector2.Zero, tile.Size);
        var (from, to) = (borders.Shrink(source), borders.Shrink(target));
        ReadOnlySpan<Vector2> sources = [source.Min, from.Min, from.Max, source.Max];
        ReadOnlySpan<Vector2> targets = [target.Min, to.Min, to.Max, target.Max];
        for (var cell = 0; cell < 9; cell++)
            Press(tile, Cell(sources, cell % 3, cell / 3), Cell(targets, cell % 3, cell / 3));
    }

    public void Press(in Tile tile, Area source, Area target)
    {
        if (target.IsEmpty)
            return;

        ReadOnlySpan<Vector2> box =
            [target.Min, new(target.Max.X, target.Min.Y), target.Max, new(target.Min.X, target.Max.Y)];
        Span<Vector2> trimmed = stackalloc Vector2[MostCorners];
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        var count = Trim(trimmed[..Trim(box, firstCut, trimmed)], secondCut, corners);

        Rlgl.SetTexture(tile.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(ink.X, ink.Y, ink.Z, ink.W);
        for (var first = 1; first < count - 1; first += 2)
        {
            foreach (var index in (ReadOnlySpan<int>)[0, first, first + 1, Math.Min(first + 2, count - 1)])
            {
                var coordinate = tile.Coordinate(source.At((corners[index] - target.Min) / target.Size));
                var point = Vector2.Transform(corners[index], toWindow);
                Rlgl.TexCoord2f(coordinate.X, coordinate.Y);
                Rlgl.Vertex2f(point.X, point.Y);
            }
        }

        Rlgl.End();
    }

    private static Area Cell(ReadOnlySpan<Vector2> stops, int column, int row) =>
        new(new Vector2(stops[column].X, stops[row].Y), new Vector2(stops[column + 1].X, stops[row + 1].Y));

    private static int Trim(ReadOnlySpan<Vector2> corners, Cut cut, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (from, to) = (cut.Beyond(here), cut.Beyond(next));
            if (from <= 0)
                kept[count++] = here;
            if (from * to < 0)
                kept[count++] = Vector2.Lerp(here, next, from / (from - to));
        }

        return count;
    }
}
