using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Hoardkeep.Engine.Input;
using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>
/// Hears every press and release of the left button. raylib keeps only the state after a frame's last event, which
/// loses a touchpad's tap, so under X this listens in on the window's connection. Elsewhere that state has to do.
/// </summary>
internal static unsafe partial class MouseButtonWatch
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte LeftButton = 1;

    private static readonly ConcurrentQueue<bool> Changes = [];

    private static delegate* unmanaged<nint, nint, byte*, int> decode;
    private static bool isDown;

    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return;

        decode = XESetWireToEvent(display, ButtonPress, &OnButton);
        XESetWireToEvent(display, ButtonRelease, &OnButton);
    }

    public static void Report(Vector2 position)
    {
        while (Changes.TryDequeue(out var change))
            Pointer.Report(position, isDown = change);
        Pointer.Report(position, decode is null ? Raylib.IsMouseButtonDown(MouseButton.Left) : isDown);
    }

    // On the wire an event starts with its type, whose top bit marks a sent one, and the button's number.
    [UnmanagedCallersOnly]
    private static int OnButton(nint display, nint decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
            Changes.Enqueue((wire[0] & 0x7F) == ButtonPress);
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, byte*, int> handler);
}
