using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>
/// On Windows, the left button's presses and releases, heard in the window's messages before the window library
/// handles them.
/// </summary>
internal sealed unsafe partial class WindowMessages : ButtonListener
{
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    // The second press of a quick double tap, where the window asks for double clicks.
    private const uint LeftButtonDoubleClick = 0x0203;

    private static readonly ConcurrentQueue<(bool IsDown, Vector2? Place)> Heard = [];

    private static nint handler;

    // raylib hears the same messages right after this, and lets go of the button when the window loses the focus.
    public override bool IsDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    public static WindowMessages? Listen()
    {
        if (!OperatingSystem.IsWindows() || handler != 0 || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
            return null;

        var own = (nint)(delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>)&OnMessage;
        handler = Environment.Is64BitProcess
            ? SetWindowLongPtrW(window, WindowProcedure, own)
            : SetWindowLongW(window, WindowProcedure, (int)own);
        return handler == 0 ? null : new();
    }

    public override void Take(List<ButtonChange> changes, Vector2 pointer)
    {
        while (Heard.TryDequeue(out var heard))
            changes.Add(new(heard.IsDown, heard.Place ?? pointer));
    }

    // The place is in the message, in pixels of the window's inside.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nuint wordParameter, nint longParameter)
    {
        if (message is LeftButtonDown or LeftButtonDoubleClick or LeftButtonUp)
        {
            var place = new Vector2((short)longParameter, (short)(longParameter >> 16));
            Heard.Enqueue((message != LeftButtonUp,
                GetClientRect(window, out var inside) != 0 && inside.Right > 0 && inside.Bottom > 0
                    ? place / new Vector2(inside.Right, inside.Bottom)
                    : null));
        }

        return CallWindowProcW(handler, window, message, wordParameter, longParameter);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial int SetWindowLongW(nint window, int index, int value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(
        nint procedure, nint window, uint message, nuint wordParameter, nint longParameter);

    [LibraryImport("user32.dll")]
    private static partial int GetClientRect(nint window, out ClientArea inside);

    private readonly record struct ClientArea(int Left, int Top, int Right, int Bottom);
}
