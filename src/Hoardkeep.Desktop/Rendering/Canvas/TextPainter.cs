using Hoardkeep.Engine.Widgets;
using Hoardkeep.Engine.Widgets.Drawing;
using Hoardkeep.Engine.Widgets.Text;
using SkiaSharp;
using Color = Hoardkeep.Engine.Graphics.Color;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Draws texts letter by letter from cached glyphs, so that a running counter rasterises nothing.</summary>
internal sealed class TextPainter(TileCache tiles, Stamp stamp) : ITilePainter
{
    private const float ShiftsPerPixel = 3;
    private const int MostPaintedAtOnce = 4;

    private readonly Typesetter typesetter = new(character => Fonts.ShapeOf(character).Advance);
    private readonly List<Piece> pieces = [];
    private HashSet<Widget> shownBefore = new(ReferenceEqualityComparer.Instance);
    private HashSet<Widget> shown = new(ReferenceEqualityComparer.Instance);

    /// <summary>Comes before the first text of every frame.</summary>
    public void BeginFrame()
    {
        (shownBefore, shown) = (shown, shownBefore);
        shown.Clear();
    }

    public void Draw(in CanvasItem item, string text, TextStyle style)
    {
        var width = typesetter.Set(text, style, item.TextRoom, item.Align, item.Wraps).X;
        var slack = item.TextRoom.X > 0 ? 0 : item.Box.Size.X - width;
        stamp.Begin(item, item.Box.Centre + new Vector2(slack * ((int)item.Align - 1) / 2, 0));

        // All outlines go first, or each would bite into the letter before it.
        pieces.Clear();
        if (style.OutlineWidth > 0 || style.Drop > 0)
        {
            var outline = style.Outline with { A = style.Outline.A * item.Color.A };
            foreach (var letter in typesetter.Letters)
                Add(letter, style.OutlineWidth, style.Drop, outline);
        }

        foreach (var letter in typesetter.Letters)
            Add(letter, 0, 0, letter.Color is { } own ? own with { A = item.Color.A } : item.Color);

        var widget = item.Widget;
        if (!AreAllReady(isShown: widget is not null && shownBefore.Contains(widget)))
            return;
        if (widget is not null)
            shown.Add(widget);

        foreach (var piece in pieces)
        {
            if (tiles.Find(piece.Key) is not { } tile)
                continue;

            stamp.Dip(piece.Ink, item.Greyed);
            stamp.Press(tile, new Area(piece.Corner, piece.Corner + tile.Size));
        }
    }

    public void Paint(SKCanvas canvas, in TileKey key)
    {
        var glyph = key.Glyph;
        var shape = Fonts.ShapeOf(glyph.Character);
        var bounds = PixelBounds(glyph);
        var stroke = shape.Thickening + 2 * glyph.Outline / glyph.Size;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = stroke,
        };
        canvas.Translate(glyph.Shift - bounds.Left, -bounds.Top);
        canvas.Scale(glyph.Size);

        var steps = (int)MathF.Ceiling(glyph.Drop / MathF.Max(glyph.Outline, 1));
        for (var step = 0; step <= steps; step++)
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(shape.Path, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (stroke > 0)
                canvas.DrawPath(shape.Path, paint);
            canvas.Translate(0, glyph.Drop / glyph.Size / Math.Max(steps, 1));
        }
    }

    private void Add(in Letter letter, float outline, float drop, Color ink)
    {
        if (char.IsWhiteSpace(letter.Character))
            return;

        var size = MathF.Max(MathF.Round(letter.Size * stamp.Density * 2) / 2, 1);
        var x = MathF.Round(letter.Origin.X * stamp.Density * ShiftsPerPixel) / ShiftsPerPixel;
        var origin = new Vector2(MathF.Floor(x), MathF.Round(letter.Origin.Y * stamp.Density));
        var shift = MathF.Round((x - origin.X) * ShiftsPerPixel) / ShiftsPerPixel;
        var glyph = new Glyph(letter.Character, size, shift, outline * size, drop * size);
        var bounds = PixelBounds(glyph);
        var corner = origin + new Vector2(bounds.Left, -bounds.Bottom);
        pieces.Add(new Piece(new TileKey(bounds.Width, bounds.Height) { Glyph = glyph }, corner, ink));
    }

    // A text is drawn whole or not at all, since a letter that comes a frame late reads as a gap in it. A text that
    // was on show in the frame before, such as a counting number, has its new letters painted at once, however many
    // and however busy the frame, or it would blink; so do the few new letters of any text. A text that is new as a
    // whole waits for its letters, which are painted on other threads while its screen comes in.
    private bool AreAllReady(bool isShown)
    {
        var missing = 0;
        foreach (var piece in pieces)
        {
            if (tiles.Find(piece.Key) is null)
                missing++;
        }

        var isReady = true;
        foreach (var piece in pieces)
        {
            if (tiles.Find(piece.Key) is not null)
                continue;
            if (isShown || missing <= MostPaintedAtOnce)
                tiles.Get(piece.Key, this);
            else
                isReady &= tiles.GetSoon(piece.Key, this) is not null;
        }

        return isReady;
    }

    private static SKRectI PixelBounds(in Glyph glyph)
    {
        var shape = Fonts.ShapeOf(glyph.Character);
        var reach = glyph.Outline + shape.Thickening * glyph.Size / 2;
        return new SKRectI(
            (int)MathF.Floor(shape.Bounds.Left * glyph.Size - reach),
            (int)MathF.Floor(shape.Bounds.Top * glyph.Size - reach),
            (int)MathF.Ceiling(shape.Bounds.Right * glyph.Size + reach + glyph.Shift),
            (int)MathF.Ceiling(shape.Bounds.Bottom * glyph.Size + reach + glyph.Drop));
    }

    private readonly record struct Piece(TileKey Key, Vector2 Corner, Color Ink);
}
