using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>Triangles that are already projected and lit, streamed to the graphics card in one call.</summary>
internal sealed unsafe class TriangleBatch : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private Corner[] corners = new Corner[3 * 4096];
    private int count;
    private uint buffer;
    private int bufferLength;

    public int Triangles => count / 3;

    /// <summary>A plain target's size: triangles that fall between its pixels are dropped.</summary>
    public Vector2? Pixels { get; set; }

    /// <summary>Turns channels from 0 to 1 into the four bytes of a corner's colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Vector4 a, uint colorA, Vector4 b, uint colorB, Vector4 c, uint colorC)
    {
        if (Pixels is { } pixels && FallsBetweenPixels(a, b, c, pixels / 2))
            return;
        if (count == corners.Length)
            Array.Resize(ref corners, count * 2);

        corners[count] = new Corner(a, colorA);
        corners[count + 1] = new Corner(b, colorB);
        corners[count + 2] = new Corner(c, colorC);
        count += 3;
    }

    /// <summary>Draws the triangles with the shader in use, and forgets them.</summary>
    public void Flush()
    {
        Rlgl.EnableVertexArray(layout);
        if (bufferLength < corners.Length)
            GrowBuffer();

        fixed (Corner* first = corners)
            Rlgl.UpdateVertexBuffer(buffer, first, count * sizeof(Corner), 0);
        Rlgl.DrawVertexArray(0, count);
        Rlgl.DisableVertexArray();
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(layout);
    }

    // Pixel centres lie at the halves, so a span that holds none rounds to one number at both ends.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool FallsBetweenPixels(Vector4 a, Vector4 b, Vector4 c, Vector2 half)
    {
        var (p, q, r) = (PixelEdge(a, half), PixelEdge(b, half), PixelEdge(c, half));
        return ((p.X == q.X & q.X == r.X) | (p.Y == q.Y & q.Y == r.Y)) && a.W > 0 && b.W > 0 && c.W > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 PixelEdge(Vector4 clip, Vector2 half) =>
        Vector2.Round(clip.AsVector2() / clip.W * half + half);

    private void GrowBuffer()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        bufferLength = corners.Length;
        buffer = Rlgl.LoadVertexBuffer(null, bufferLength * sizeof(Corner), true);
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(Corner), 0);
        Rlgl.SetVertexAttribute(1, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Corner), sizeof(Vector4));
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(1);
    }

    private readonly record struct Corner(Vector4 Position, uint Color);
}
