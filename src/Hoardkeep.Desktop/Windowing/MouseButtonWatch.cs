using System.Runtime.InteropServices;
using Hoardkeep.Engine.Input;
using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>
/// Hears every press and release of the left button. raylib only keeps the state after a frame's last event,
/// which loses a touchpad's tap, so this listens in on the window library that raylib carries.
/// </summary>
internal static unsafe class MouseButtonWatch
{
    private static readonly Queue<bool> Changes = [];

    private static delegate* unmanaged<nint, int, int, int, void> raylibHandler;

    /// <summary>Where raylib's build hides that library, the state once a frame has to do.</summary>
    public static void Install()
    {
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out var getWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out var setHandler))
            return;

        delegate* unmanaged<nint, int, int, int, void> handler = &OnButton;
        var window = ((delegate* unmanaged<nint>)getWindow)();
        var replaced = ((delegate* unmanaged<nint, void*, void*>)setHandler)(window, handler);
        raylibHandler = (delegate* unmanaged<nint, int, int, int, void>)replaced;
    }

    public static void Report(Vector2 position)
    {
        while (Changes.TryDequeue(out var isDown))
            Pointer.Report(position, isDown);
        Pointer.Report(position, Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
            Changes.Enqueue(action != 0);
        raylibHandler(window, button, action, modifiers);
    }
}
