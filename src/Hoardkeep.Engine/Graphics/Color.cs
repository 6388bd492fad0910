/*
 * An RGBA colour value with the arithmetic for tinting and blending, and a reader for hexadecimal
 * text. Results are not clamped, so a channel may go above 1.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Hoardkeep.Engine.Graphics;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The pattern checks the length first, so the digits always fit a uint; AllowHexSpecifier
        // then refuses signs and spaces.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // With eight digits the lowest byte is the alpha: "#FF800080" gives the colour 0xFF8000
        // and an alpha of 128 / 255.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Reinterprets the four floats in declared order, so R, G, B and A must stay in that order to
    /// land in X, Y, Z and W.
    /// </summary>
    public Vector4 ToVector4() => Unsafe.BitCast<Color, Vector4>(this);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
