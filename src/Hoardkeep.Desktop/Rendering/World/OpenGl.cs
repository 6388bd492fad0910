using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>The few OpenGL calls that raylib does not wrap, borrowed from the entry points that it loads.</summary>
internal static unsafe class OpenGl
{
    public const uint FrameBuffer = 0x8D40;
    public const uint ReadFrameBuffer = 0x8CA8;

    private const uint RenderBuffer = 0x8D41;
    private const uint Nearest = 0x2600;
    private const uint Renderer = 0x1F01;

    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
    private static readonly nint BlitSlot = Slot("glBlitFramebuffer");
    private static readonly nint FlushSlot = Slot("glFlush");
    private static readonly nint FinishSlot = Slot("glFinish");

    /// <summary>False where raylib keeps its entry points to itself.</summary>
    public static bool IsAvailable => BlitSlot != 0;

    /// <summary>Whether the processor does the graphics card's work.</summary>
    public static bool IsSoftware =>
        IsAvailable
        && Marshal.PtrToStringUTF8((*(delegate* unmanaged<uint, nint>*)Slot("glGetString"))(Renderer)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase));

    /// <summary>Lets the driver start on what it has been given.</summary>
    public static void Flush()
    {
        if (IsAvailable)
            (*(delegate* unmanaged<void>*)FlushSlot)();
    }

    public static void Finish()
    {
        if (IsAvailable)
            (*(delegate* unmanaged<void>*)FinishSlot)();
    }

    public static void Blit(int width, int height, uint planes) =>
        (*(delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>*)BlitSlot)(
            0, 0, width, height, 0, 0, width, height, planes, Nearest);

    public static uint NewRenderBuffer()
    {
        uint buffer;
        (*(delegate* unmanaged<int, uint*, void>*)Slot("glGenRenderbuffers"))(1, &buffer);
        return buffer;
    }

    /// <summary>Sizes a render buffer and attaches it to the bound frame buffer.</summary>
    public static void Attach(uint buffer, uint attachment, uint format, int samples, int width, int height)
    {
        var bind = *(delegate* unmanaged<uint, uint, void>*)Slot("glBindRenderbuffer");
        var store = *(delegate* unmanaged<uint, int, uint, int, int, void>*)Slot("glRenderbufferStorageMultisample");
        var attach = *(delegate* unmanaged<uint, uint, uint, uint, void>*)Slot("glFramebufferRenderbuffer");
        bind(RenderBuffer, buffer);
        store(RenderBuffer, samples, format, width, height);
        attach(FrameBuffer, attachment, RenderBuffer, buffer);
    }

    private static nint Slot(string name) => NativeLibrary.TryGetExport(Library, $"glad_{name}", out var at) ? at : 0;
}
