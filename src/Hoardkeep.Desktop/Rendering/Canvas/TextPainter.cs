using Hoardkeep.Engine.Widgets;
using Hoardkeep.Engine.Widgets.Drawing;
using Hoardkeep.Engine.Widgets.Text;
using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Draws texts letter by letter from cached glyphs, so that a running counter rasterises nothing.</summary>
internal sealed class TextPainter(TileCache tiles, Stamp stamp) : ITilePainter
{
    private const float ShiftsPerPixel = 3;

    private readonly Typesetter typesetter = new(character => Fonts.ShapeOf(character).Advance);

    public void Draw(in CanvasItem item, string text, TextStyle style)
    {
        var width = typesetter.Set(text, style, item.TextRoom, item.Align, item.Wraps).X;
        var slack = item.TextRoom.X > 0 ? 0 : item.Box.Size.X - width;
        stamp.Begin(item, item.Box.Centre + new Vector2(slack * ((int)item.Align - 1) / 2, 0));

        // All outlines go first, or each would bite into the letter before it.
        if (style.OutlineWidth > 0 || style.Drop > 0)
        {
            stamp.Dip(style.Outline with { A = style.Outline.A * item.Color.A }, item.Greyed);
            foreach (var letter in typesetter.Letters)
                Draw(letter, style.OutlineWidth, style.Drop);
        }

        foreach (var letter in typesetter.Letters)
        {
            stamp.Dip(letter.Color is { } own ? own with { A = item.Color.A } : item.Color, item.Greyed);
            Draw(letter, 0, 0);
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

    private void Draw(in Letter letter, float outline, float drop)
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
        if (tiles.GetSoon(new TileKey(bounds.Width, bounds.Height) { Glyph = glyph }, this) is { } tile)
            stamp.Press(tile, new Area(corner, corner + tile.Size));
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
}
