using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hoardkeep.Desktop.Launch;
using Hoardkeep.Desktop.Windowing;

namespace Hoardkeep.Playtest.Driving;

/// <summary>Opens the game's window, on a screen of its own where there is no display.</summary>
public static class VirtualScreen
{
    public static GameWindow OpenWindow(Vector2? size)
    {
        var pixels = size ?? DriverSetup.DefaultSize;
        if (!Display.IsAvailable())
            SetNativeVariable("DISPLAY", Start(pixels), overwrite: 1);
        return new GameWindow(pixels);
    }

    /// <summary>With all the work done that the real game does behind its splash.</summary>
    public static GameWindow OpenWarmWindow(Vector2? size)
    {
        var headStart = HeadStart.Begin();
        var window = OpenWindow(size);
        headStart.Wait();
        return window;
    }

    /// <summary>Starts a server and returns its display. It ends with its last client, however that one ends.</summary>
    public static string Start(Vector2 size)
    {
        var arguments = $"-displayfd 1 -terminate -nolisten tcp -screen 0 {size.X}x{size.Y}x24";
        var start = new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = System.Diagnostics.Process.Start(start)!;
            server.BeginErrorReadLine();
            return $":{server.StandardOutput.ReadLine()}";
        }
        catch (Win32Exception)
        {
            throw new LaunchException("there is no display, and Xvfb is not installed");
        }
    }

    // The runtime keeps its own copy of the environment, which native libraries never see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
