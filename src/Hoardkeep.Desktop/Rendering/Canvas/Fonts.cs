using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>The outlines of characters, from the system's heaviest sans or else from any font that has them.</summary>
internal static class Fonts
{
    private const float MasterSize = 256;

    // Wider than most fonts have it, because outlines eat into the gap between words.
    private const float SpaceWidth = 0.26f;

    // Fonts for Chinese are seldom installed in a heavy weight; a stroke makes them stand up to the Latin letters.
    private const float Thickening = 0.035f;

    private static readonly string[] Families =
        ["Lato", "Arial Rounded MT Bold", "Segoe UI", "Avenir Next", "Noto Sans", "Arial", "DejaVu Sans"];

    private static readonly SKFontStyle Heavy =
        new(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static readonly ContentCache<char, Shape> Shapes = new(Trace);

    private static readonly SKTypeface Main = Families
        .Select(family => SKFontManager.Default.MatchFamily(family, Heavy))
        .FirstOrDefault(typeface => typeface is not null && Families.Contains(typeface.FamilyName))
        ?? SKTypeface.Default;

    public static Shape ShapeOf(char character) => Shapes[character];

    public static void LoadAhead()
    {
        for (var character = ' '; character <= '~'; character++)
            ShapeOf(character);
    }

    private static Shape Trace(char character)
    {
        using var font = new SKFont(Main, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(character))
            font.Typeface = SKFontManager.Default.MatchCharacter(null, Heavy, ["zh-Hans"], character) ?? Main;

        var path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / MasterSize, 1 / MasterSize));
        var thickening = font.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold ? Thickening : 0;
        var advance = character == ' ' ? SpaceWidth : font.MeasureText(character.ToString()) / MasterSize;
        return new Shape(path, path.TightBounds, advance, thickening);
    }

    /// <summary>A character at size 1, with y down from its baseline.</summary>
    internal sealed record Shape(SKPath Path, SKRect Bounds, float Advance, float Thickening);
}
