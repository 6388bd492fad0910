using System.Diagnostics;

namespace Hoardkeep.Playtest;

/// <summary>A process holds one game and one window at a time, so work side by side needs more of them.</summary>
internal static class SecondProcess
{
    /// <summary>Runs this same command line with more options, to its end.</summary>
    public static (int ExitCode, string Output) Run(params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [.. Environment.GetCommandLineArgs(), .. options])
        {
            RedirectStandardOutput = true,
        };
        using var child = System.Diagnostics.Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output);
    }
}
