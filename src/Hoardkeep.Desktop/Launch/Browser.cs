using System.ComponentModel;
using System.Diagnostics;

namespace Hoardkeep.Desktop.Launch;

/// <summary>The system's browser.</summary>
internal static class Browser
{
    /// <summary>The address is one argument of the opener itself, so no shell ever reads it.</summary>
    public static void Open(Uri link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {link}: {exception.Message}");
        }
    }
}
