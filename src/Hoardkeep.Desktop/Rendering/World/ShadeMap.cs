/*
 * Draws the shade that scenery casts on the ground into a grey texture, on the processor. Refresh
 * compares its key with the last one and, when they differ, hands the casters to Paint, which runs
 * Cast twice: once along the sun's rays and once straight down. Cast drops each face to the
 * ground, fills it and smears the result. Paint then blends both maps into one and uploads that.
 */
using Hoardkeep.Engine.Graphics;
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>The soft shadow of the still scenery as seen from above, painted again only when that changes.</summary>
internal sealed unsafe class ShadeMap : IDisposable
{
    private const int Side = 1024;
    private const float Extent = 48;
    private const float LowestCaster = 0.09f;
    private const float SunStrength = 0.72f;
    private const float FootStrength = 0.4f;

    /// <summary>From a world position to a place on the map, from 0 to 1 in x and z.</summary>
    public static readonly Matrix4x4 FromWorld =
        Matrix4x4.CreateScale(1 / Extent) * Matrix4x4.CreateTranslation(0.5f, 0, 0.5f);

    /// <summary>
    /// Holds the sun's map during the cast and the blended picture after it; Cast clears it before
    /// the next use.
    /// </summary>
    private readonly byte[] sunless = new byte[Side * Side];
    private readonly byte[] covered = new byte[Side * Side];
    private Texture2D texture;
    private (int Scenery, Vector3 Sun) painted;

    public ShadeMap()
    {
        fixed (byte* pixels = sunless)
        {
            texture = Raylib.LoadTextureFromImage(new()
            {
                Data = pixels,
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayscale,
            });
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public uint TextureId => texture.Id;

    public void Refresh(ReadOnlySpan<MeshDraw> draws, int scenery, Vector3 sunDirection)
    {
        // The caller's key must differ whenever a caster does, or the old picture stays.
        if (painted == (scenery, sunDirection))
            return;

        painted = (scenery, sunDirection);
        Paint(Array.FindAll(draws.ToArray(), draw => draw.CastsShade), sunDirection);
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private void Paint(MeshDraw[] casters, Vector3 sunDirection)
    {
        // Each cast writes only its own map, so the two can run at once, but the blend has to wait
        // for both.
        Parallel.Invoke(
            () => Cast(casters, sunDirection, sunless, softness: 1),
            () => Cast(casters, -Vector3.UnitY, covered, softness: 5));
        // Where both maps are full the sum is 255 * 0.72 + 255 * 0.4 = 285.6, which is held to 255
        // to fit the byte.
        for (var i = 0; i < sunless.Length; i++)
            sunless[i] = (byte)Math.Min(255, sunless[i] * SunStrength + covered[i] * FootStrength);
        Raylib.UpdateTexture(texture, sunless);
    }

    /// <summary>
    /// Slides a point along the light to height 0, then scales it to pixels. With light (0.6, -0.8,
    /// 0) the point (0, 2, 0) lands at x = 1.5, which is pixel 544. Points below the ground keep
    /// their place, and light.Y must not be 0.
    /// </summary>
    private static Vector2 Drop(Vector3 point, Vector3 light)
    {
        var spot = Vector3.Transform(point - light * (MathF.Max(0, point.Y) / light.Y), FromWorld);
        return new Vector2(spot.X, spot.Z) * Side;
    }

    // The border stays clear, since the ground beyond the map repeats it.
    private static void Fill(byte[] map, Vector2 a, Vector2 b, Vector2 c)
    {
        const int Border = 12;
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), new Vector2(Border));
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Side - Border));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var spot = new Vector2(x + 0.5f, y + 0.5f);
                if (IsRightOf(a, b, spot) && IsRightOf(b, c, spot) && IsRightOf(c, a, spot))
                    map[y * Side + x] = byte.MaxValue;
            }
        }
    }

    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 spot) => Polygon.Bend(from, to, spot) <= 0;

    // Averages along the rows and writes them as columns, so that two passes soften both ways.
    private static void Smear(byte[] from, byte[] to, int radius)
    {
        var share = 1f / (2 * radius + 1);
        Parallel.For(0, Side, y =>
        {
            var row = from.AsSpan(y * Side, Side);
            // Starts at 0 without adding the first pixels of the row, which works because Fill
            // leaves a border wider than the radius clear. With radius 1, a lone 255 spreads as
            // 85, 85, 85.
            var sum = 0;
            for (var x = 0; x < Side; x++)
            {
                sum += (x + radius < Side ? row[x + radius] : 0) - (x > radius ? row[x - radius - 1] : 0);
                to[x * Side + y] = (byte)(sum * share);
            }
        });
    }

    private static void Cast(MeshDraw[] draws, Vector3 light, byte[] map, int softness)
    {
        Array.Clear(map);
        foreach (var draw in draws)
        {
            foreach (ref readonly var face in draw.Mesh.Faces)
            {
                var a = Vector3.Transform(face.A.Position, draw.Transform);
                var b = Vector3.Transform(face.B.Position, draw.Transform);
                var c = Vector3.Transform(face.C.Position, draw.Transform);
                // One corner above the limit is enough; faces that lie flat on the ground would
                // otherwise shade themselves.
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > LowestCaster)
                    Fill(map, Drop(a, light), Drop(b, light), Drop(c, light));
            }
        }

        var scratch = new byte[map.Length];
        Smear(map, scratch, softness);
        Smear(scratch, map, softness);
    }
}
