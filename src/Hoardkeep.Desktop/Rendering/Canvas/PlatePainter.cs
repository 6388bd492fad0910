/*
 * Draws a plate by stretching the middle of a tile that holds its two ends. Draw measures the
 * plate in whole pixels and asks the cache for a tile, and the cache calls Paint when it has none.
 * Paint knows the plate only through the key, so whatever changes the picture has to be in the key
 * or in its style. Both work out the margin from style and density, and the two results must
 * agree.
 */
using Hoardkeep.Engine.Graphics;
using Hoardkeep.Engine.Widgets;
using Hoardkeep.Engine.Widgets.Drawing;
using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Draws plates. Only their two ends are rasterised, since everything between them is alike.</summary>
internal sealed class PlatePainter(TileCache tiles, Stamp stamp) : ITilePainter
{
    private const float GlossInset = 5;
    private const float GlossHeightLimit = 46;

    public void Draw(in CanvasItem item, PlateStyle style)
    {
        stamp.Begin(item, item.Box.Min);
        var size = Vector2.Round(item.Box.Size * stamp.Density);
        // A plate that rounds to nothing in either direction is skipped, so no empty tile is
        // requested.
        if (size.X < 1 || size.Y < 1)
            return;

        var margin = Margin(style, stamp.Density);
        var curve = MathF.Min(style.Radius * stamp.Density, size.Y / 2);
        var edges = (style.OutlineWidth + style.RimWidth + 2 * GlossInset) * stamp.Density;
        // The pixels that one end needs. At density 2 with radius 10, outline 2, rim 1 and no
        // shadow, curve is 20 and edges 26, so end is 48.
        var end = 2 * margin + (int)(curve + edges) + 2;
        var target = new Area(Vector2.Zero, size).Grown(margin);
        // Capping the width lets long plates of one height and style share a tile: with an end of
        // 48, both 300 and 600 pixels give 98.
        var width = Math.Min((int)target.Size.X, 2 * end + 2);
        var key = new TileKey(width, (int)target.Size.Y, style, item.Greyed) { Density = stamp.Density };
        // A plate too short for two full ends is painted at its whole width, and each border is
        // held to half of it so that the two don't overlap.
        var border = Math.Min(end, width / 2);
        stamp.PressSliced(tiles.Get(key, this), new Insets(border, 0, border, 0), target);
    }

    public void Paint(SKCanvas canvas, in TileKey key)
    {
        var style = (PlateStyle)key.Sprite!;
        var margin = Margin(style, key.Density);
        // Takes the margin off again and returns to the style's units: 98 pixels at density 2
        // without a margin make a box 49 wide. The scale set below lets the rest be painted in
        // those units.
        var box = SKRect.Create((key.Width - 2 * margin) / key.Density, (key.Height - 2 * margin) / key.Density);
        canvas.Translate(margin, margin);
        canvas.Scale(key.Density);

        var radius = MathF.Min(style.Radius, MathF.Min(box.Width, box.Height) / 2);
        var body = SKRect.Inflate(box, -style.OutlineWidth, -style.OutlineWidth);
        var bodyRadius = MathF.Max(radius - style.OutlineWidth, 0);
        // The sign of LipHeight picks the side on which the body shows past the face: 4 lifts the
        // face's bottom by 4, and -4 lowers its top by 4.
        var face = body with
        {
            Top = body.Top - MathF.Min(style.LipHeight, 0),
            Bottom = body.Bottom - MathF.Max(style.LipHeight, 0),
        };

        PaintShadow(canvas, style, box, radius);
        // Without a lip the face covers the body exactly, so the body is filled with a clear
        // colour that can't show through the face or its soft edge.
        Fill(canvas, body, bodyRadius, style.LipHeight == 0 ? default : style.Lip);
        Fill(canvas, face, bodyRadius, style.Top, style.Bottom);
        PaintGloss(canvas, style, face, bodyRadius);
        Edge(canvas, face, bodyRadius, style.Rim, style.RimWidth);

        // The outline overlaps the body by half a pixel, or the ground would glint through between them.
        if (style.OutlineWidth > 0)
            Edge(canvas, box, radius, style.Outline, style.OutlineWidth + 0.5f / key.Density);
    }

    /// <summary>
    /// Room on all sides for the shadow, in pixels, or 0 when the shadow is clear. A drop of 3 and
    /// a blur of 4 at density 2 give 16.4, rounded up to 17.
    /// </summary>
    private static int Margin(PlateStyle style, float density) =>
        style.Shadow.A > 0 ? (int)MathF.Ceiling((MathF.Abs(style.ShadowDrop) + style.ShadowBlur * 1.3f) * density) : 0;

    private static void PaintShadow(SKCanvas canvas, PlateStyle style, SKRect box, float radius)
    {
        using var blur = style.ShadowBlur > 0
            ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.ShadowBlur / 2)
            : null;
        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(style.Shadow), MaskFilter = blur };
        // The rectangle is a copy, so moving it leaves the caller's box in place.
        box.Offset(0, style.ShadowDrop);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void PaintGloss(SKCanvas canvas, PlateStyle style, SKRect face, float radius)
    {
        // Low faces get a smaller inset, and the sheen ends at 48% of the height or at the limit:
        // 19.2 on a face 40 high, 46 on one 100 high.
        var inset = MathF.Min(GlossInset, face.Height / 8);
        var sheen = SKRect.Inflate(face, -inset * 1.3f, -inset);
        sheen.Bottom = face.Top + MathF.Min(face.Height * 0.48f, GlossHeightLimit);

        using var shape = new SKRoundRect();
        var (upper, lower) = (MathF.Max(radius - inset, 0), MathF.Min(radius, sheen.Height) * 0.3f);
        shape.SetRectRadii(sheen, [new(upper, upper), new(upper, upper), new(lower, lower), new(lower, lower)]);
        Fill(canvas, shape, Color.White with { A = style.Gloss }, Color.White with { A = style.Gloss * 0.3f });
    }

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color? bottom = null)
    {
        using var shape = new SKRoundRect(box, radius);
        Fill(canvas, shape, top, bottom ?? top);
    }

    private static void Fill(SKCanvas canvas, SKRoundRect shape, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top),
            new SKPoint(0, shape.Rect.Bottom),
            [(SKColor)ToSkia(top), (SKColor)ToSkia(bottom)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(shape, paint);
    }

    /// <summary>
    /// A stroke is centred on its path, so the path is drawn in by half the width to keep the
    /// stroke inside the box. Width 4 on radius 10 runs 2 inside with radius 8.
    /// </summary>
    private static void Edge(SKCanvas canvas, SKRect box, float radius, Color color, float width)
    {
        if (width <= 0)
            return;

        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width };
        paint.ColorF = ToSkia(color);
        var middle = MathF.Max(radius - width / 2, 0);
        canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), middle, middle, paint);
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
