using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>Under X, the left button's presses and releases, as they come in on the window's connection.</summary>
internal sealed unsafe partial class XButtonEvents(nint display) : ButtonListener
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte LeftButton = 1;

    private static readonly ConcurrentQueue<(bool IsDown, uint Window, short X, short Y)> Heard = [];

    private static delegate* unmanaged<nint, nint, byte*, int> decode;
    private bool isDown;

    public override bool IsDown => isDown;

    public static XButtonEvents? Listen()
    {
        if (!OperatingSystem.IsLinux() || decode != null || glXGetCurrentDisplay() is not (not 0 and var display))
            return null;

        decode = XESetWireToEvent(display, ButtonPress, &OnButton);
        XESetWireToEvent(display, ButtonRelease, &OnButton);
        return new(display);
    }

    public override void Take(List<ButtonChange> changes, Vector2 pointer)
    {
        while (Heard.TryDequeue(out var heard))
        {
            isDown = heard.IsDown;
            changes.Add(new(heard.IsDown, PlaceIn(heard.Window, heard.X, heard.Y) ?? pointer));
        }
    }

    private Vector2? PlaceIn(uint window, short x, short y) =>
        XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
        && width > 0 && height > 0
            ? new Vector2(x / (float)width, y / (float)height)
            : null;

    // On the wire an event starts with its type, whose top bit marks a sent one, and the button's number; the window
    // that it came to and the place in that window follow.
    [UnmanagedCallersOnly]
    private static int OnButton(nint display, nint decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
        {
            Heard.Enqueue(((wire[0] & 0x7F) == ButtonPress, *(uint*)(wire + 12), *(short*)(wire + 24),
                *(short*)(wire + 26)));
        }

        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, byte*, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetGeometry(nint display, nuint drawable, out nuint root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);
}
