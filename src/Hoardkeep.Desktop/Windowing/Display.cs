using System.Runtime.InteropServices;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>Asks whether a window can be opened, because raylib crashes the process when it can't.</summary>
public static partial class Display
{
    private const string X11 = "libX11.so.6";

    // The connection is left open on purpose: an X server resets, or ends, when its last client goes.
    public static bool IsAvailable() =>
        !OperatingSystem.IsLinux() || (NativeLibrary.TryLoad(X11, out _) && XOpenDisplay(0) != 0);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
