using SkiaSharp;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>
/// The outlines of characters, from the system's heaviest sans. A character that it lacks comes from a font for
/// Chinese, or else from any installed font that has it.
/// </summary>
internal static class Fonts
{
    private const float MasterSize = 256;

    // Wider than most fonts have it, because outlines eat into the gap between words.
    private const float SpaceWidth = 0.26f;

    // Fonts for Chinese are seldom installed in a heavy weight; a stroke makes them stand up to the Latin letters.
    private const float Thickening = 0.035f;

    private const string Latin = "Aa0";

    // Linux first, then macOS and Windows, whose heaviest faces some lists name as families of their own.
    private static readonly string[] Families =
    [
        "Lato", "Arial Rounded MT Bold", "Avenir Next", "Segoe UI Black", "Segoe UI", "Arial Black", "Arial",
        "Noto Sans", "DejaVu Sans",
    ];

    private static readonly string[] ChineseFamilies =
        ["Microsoft YaHei", "SimHei", "PingFang SC", "WenQuanYi Micro Hei", "Noto Sans CJK SC"];

    private static readonly SKFontStyle Heavy =
        new(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static readonly ContentCache<char, Shape> Shapes = new(Trace);

    // A system may answer for a font that it lacks with one that has no letters at all, as Wine does.
    private static readonly Lazy<SKTypeface[]> Installed = new(() =>
        [.. SKFontManager.Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family, Heavy))
            .OfType<SKTypeface>()]);

    private static readonly SKTypeface[] Chinese = [.. Listed(ChineseFamilies)];

    private static readonly SKTypeface Main = Listed(Families).FirstOrDefault()
        ?? new[] { SKTypeface.Default }.Concat(Installed.Value).FirstOrDefault(typeface => Has(typeface, Latin))
        ?? SKTypeface.Default;

    public static Shape ShapeOf(char character) => Shapes[character];

    public static void LoadAhead()
    {
        for (var character = ' '; character <= '~'; character++)
            ShapeOf(character);
    }

    private static IEnumerable<SKTypeface> Listed(string[] families) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, Heavy))
        .Where(typeface => typeface is not null && families.Contains(typeface.FamilyName));

    private static bool Has(SKTypeface? typeface, string characters)
    {
        if (typeface is null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyphs(characters);
    }

    private static SKTypeface FaceFor(char character)
    {
        var text = character.ToString();
        var matched = SKFontManager.Default.MatchCharacter(null, Heavy, ["zh-Hans"], character);
        return Chinese.FirstOrDefault(typeface => Has(typeface, text))
            ?? (Has(matched, text) ? matched! : null)
            ?? Installed.Value.FirstOrDefault(typeface => Has(typeface, text))
            ?? Main;
    }

    private static Shape Trace(char character)
    {
        using var font = new SKFont(Main, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(character))
            font.Typeface = FaceFor(character);

        var path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / MasterSize, 1 / MasterSize));
        var thickening = font.Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold ? Thickening : 0;
        var advance = character == ' ' ? SpaceWidth : font.MeasureText(character.ToString()) / MasterSize;
        return new Shape(path, path.TightBounds, advance, thickening);
    }

    /// <summary>A character at size 1, with y down from its baseline.</summary>
    internal sealed record Shape(SKPath Path, SKRect Bounds, float Advance, float Thickening);
}
