using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>
/// Smooths the world's edges in a multisampled frame buffer of its own: the controls then cost no extra samples, and
/// screenshots are smooth too. raylib has no call for one, so this borrows the OpenGL entry points that it loaded.
/// </summary>
internal sealed unsafe class SmoothTarget : IDisposable
{
    private const int Samples = 4;
    private const uint FrameBuffer = 0x8D40;
    private const uint DrawFrameBuffer = 0x8CA9;
    private const uint RenderBuffer = 0x8D41;
    private const uint ColorSlot = 0x8CE0;
    private const uint DepthSlot = 0x8D00;
    private const uint Rgba8 = 0x8058;
    private const uint Depth24 = 0x81A6;
    private const uint ColorBit = 0x4000;
    private const uint Nearest = 0x2600;

    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    private readonly uint frame = Rlgl.LoadFramebuffer();
    private readonly uint color = NewRenderBuffer();
    private readonly uint depth = NewRenderBuffer();
    private readonly void* blit = Entry("glBlitFramebuffer");
    private (int Width, int Height) size;

    /// <summary>False where raylib keeps its entry points to itself; the whole window is multisampled then.</summary>
    public static bool IsAvailable => NativeLibrary.TryGetExport(Library, "glad_glBlitFramebuffer", out _);

    public void Begin()
    {
        Rlgl.BindFramebuffer(FrameBuffer, frame);
        var window = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (window == size)
            return;

        size = window;
        Allocate(color, Rgba8, ColorSlot);
        Allocate(depth, Depth24, DepthSlot);
    }

    public void End()
    {
        var copy = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit;
        Rlgl.BindFramebuffer(DrawFrameBuffer, 0);
        copy(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBit, Nearest);
        Rlgl.BindFramebuffer(FrameBuffer, 0);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(frame);

    private static void* Entry(string name) => *(void**)NativeLibrary.GetExport(Library, $"glad_{name}");

    private static uint NewRenderBuffer()
    {
        uint buffer;
        ((delegate* unmanaged<int, uint*, void>)Entry("glGenRenderbuffers"))(1, &buffer);
        return buffer;
    }

    private void Allocate(uint buffer, uint format, uint slot)
    {
        var bind = (delegate* unmanaged<uint, uint, void>)Entry("glBindRenderbuffer");
        var store = (delegate* unmanaged<uint, int, uint, int, int, void>)Entry("glRenderbufferStorageMultisample");
        var attach = (delegate* unmanaged<uint, uint, uint, uint, void>)Entry("glFramebufferRenderbuffer");
        bind(RenderBuffer, buffer);
        store(RenderBuffer, Samples, format, size.Width, size.Height);
        attach(FrameBuffer, slot, RenderBuffer, buffer);
    }
}
