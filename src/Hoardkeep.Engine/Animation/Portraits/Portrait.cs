/*
 * Paints a model in software, without the graphics device. Sculpture gives the posed triangles as
 * seen from the view, and Relief finds the nearest one at each sample. A distance map then tells
 * figure, outline and background apart, and ColorAt lights the samples on the figure. Widths and
 * reaches are shares of the side, so the drawing keeps its proportions at other sizes.
 */
using Hoardkeep.Engine.Animation.Models;

namespace Hoardkeep.Engine.Animation.Portraits;

/// <summary>Paints a model as a glossy toy with an inked outline, in a three-quarter view.</summary>
public static class Portrait
{
    /// <summary>
    /// At a side of 512 this is about 8.7 samples, LineWidth rounds to 4 and LineStep is a step in
    /// depth of about 23.
    /// </summary>
    private const float OutlineWidth = 0.017f;
    private const float LineWidth = 0.0075f;
    private const float LineStep = 0.045f;
    private const float ShadowReach = 0.012f;
    private const int ShadowSamples = 4;

    private static readonly Matrix4x4 View =
        Matrix4x4.CreateRotationY(float.DegreesToRadians(152)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-10));

    private static readonly Vector3 Ink = Color.Hex(0x22203A).ToVector4().AsVector3();
    private static readonly Vector3 Sun = new(1.08f, 1.05f, 0.98f);
    private static readonly Vector3 Shade = new(0.62f, 0.57f, 0.76f);
    private static readonly Vector3 Rim = new(0.2f, 0.28f, 0.36f);
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.4f, 0.6f, -0.7f));
    private static readonly Vector3 ToRim = Vector3.Normalize(new(0.9f, 0.3f, 0.25f));
    /// <summary>
    /// Halfway between the sun and the viewer, who is towards negative Z; a surface facing this way
    /// shines most.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(ToSun - Vector3.UnitZ);

    /// <summary>
    /// A square of red, green, blue and alpha bytes, rows from the top. Its edges are hard: draw it smaller.
    /// </summary>
    public static byte[] Paint(string modelName, int side)
    {
        var relief = new Relief(Sculpture.Of(Model.Named(modelName), View), side);
        var distances = DistancesFromFigure(relief);
        var pixels = new byte[side * side * 4];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var distance = distances[y * side + x];
                // A distance of 0 is the figure itself, and up to the width is ink. Beyond that
                // the bytes stay zero, which is fully transparent.
                if (distance <= OutlineWidth * side)
                    Store(pixels.AsSpan((y * side + x) * 4), distance > 0 ? Ink : ColorAt(relief, x, y));
            }
        }

        return pixels;
    }

    /// <summary>
    /// Only for samples that the figure covers, since elsewhere the relief has no triangle to
    /// report.
    /// </summary>
    private static Vector3 ColorAt(Relief relief, int x, int y)
    {
        var (normal, surface) = relief.SurfaceAt(x, y);
        var color = surface.AsVector3();
        if (LiesBehindAnEdge(relief, x, y))
            return Vector3.Lerp(Ink, color, 0.12f);

        // Full shadow takes away three quarters of the sunlight, not all of it.
        var sunny = Ramp(-0.1f, 0.85f, Vector3.Dot(normal, ToSun)) * (1 - 0.75f * Shadow(relief, x, y));
        // A glow of 1 replaces the light with plain white, so the surface shows its own colour
        // even in shade.
        var light = Vector3.Lerp(Vector3.Lerp(Shade, Sun, sunny), Vector3.One, surface.W);
        var gloss = Ramp(0.955f, 0.995f, Vector3.Dot(normal, Glint)) * 0.24f * sunny * (0.4f + color.Y * 0.6f);
        return color * light + new Vector3(gloss) + Rim * Ramp(0.45f, 0.9f, Vector3.Dot(normal, ToRim));
    }

    private static bool LiesBehindAnEdge(Relief relief, int x, int y)
    {
        // At least one sample, or a small picture would compare each sample with itself.
        var reach = Math.Max(1, (int)MathF.Round(LineWidth * relief.Side));
        var slant = Math.Max(1, (int)MathF.Round(reach * 0.7f));
        // Only the farther side of a step in depth is inked. Empty samples are infinitely deep, so
        // the outer edge draws no line here.
        var limit = relief.DepthAt(x, y) - LineStep * relief.Side;
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(reach, 0), (0, reach), (slant, slant), (slant, -slant)])
        {
            if (relief.DepthAt(x + dx, y + dy) < limit || relief.DepthAt(x - dx, y - dy) < limit)
                return true;
        }

        return false;
    }

    // How much of the way towards the sun is covered by something nearer, such as the brim of a hat.
    private static float Shadow(Relief relief, int x, int y)
    {
        var covered = 0f;
        for (var i = 1; i <= ShadowSamples; i++)
        {
            // At a side of 500 the four looks reach 6, 12, 18 and 24 samples up, and half as far
            // left, towards the sun. Finding nothing there gives minus infinity, which Ramp turns
            // into 0.
            var reach = i * ShadowReach * relief.Side;
            var nearer = relief.DepthAt(x, y) - relief.DepthAt(x - (int)(reach / 2), y - (int)reach);
            covered += Ramp(0.7f * reach, 2.2f * reach, nearer);
        }

        return covered / ShadowSamples;
    }

    private static float[] DistancesFromFigure(Relief relief)
    {
        var side = relief.Side;
        var distances = new float[side * side];
        for (var i = 0; i < distances.Length; i++)
            distances[i] = float.IsFinite(relief.DepthAt(i % side, i / side)) ? 0 : side;

        // Distance spreads down and to the right, and then, with the picture upside down, the other two ways.
        for (var pass = 0; pass < 2; pass++)
        {
            // Starts where the samples above and to the left have valid indices. Neighbours wrap
            // round at the ends of rows, but the margin in Relief is wider than the outline, so no
            // ink crosses over.
            for (var i = side + 1; i < distances.Length; i++)
            {
                // Straight steps cost 1 and slanted ones 1.4, so 3 across and 2 down make 3.8,
                // close to the true 3.6.
                var straight = float.MinNative(distances[i - 1], distances[i - side]) + 1;
                var slanted = float.MinNative(distances[i - side - 1], distances[i - side + 1]) + 1.4f;
                distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanted));
            }

            // Two passes reverse it twice, so the result is the right way up again.
            Array.Reverse(distances);
        }

        return distances;
    }

    /// <summary>
    /// Eases from 0 to 1 and is flat at both ends: a quarter of the way gives about 0.16, halfway
    /// gives 0.5.
    /// </summary>
    private static float Ramp(float from, float to, float value)
    {
        var share = float.ClampNative((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static void Store(Span<byte> pixel, Vector3 color)
    {
        // Sun, gloss and rim can push a channel above 1, so it is clamped before the cast to a
        // byte.
        color = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * byte.MaxValue;
        (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)color.X, (byte)color.Y, (byte)color.Z, byte.MaxValue);
    }
}
