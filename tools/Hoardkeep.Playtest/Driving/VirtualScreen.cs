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
            Start(pixels);
        return new GameWindow(pixels);
    }

    // The server picks a free display number itself, and ends with its last client however that one ends.
    private static void Start(Vector2 size)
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
            SetNativeVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}", overwrite: 1);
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
