using System.Diagnostics;

namespace Hoardkeep.Playtest;

/// <summary>A process holds one game and one window at a time, so work side by side needs more of them.</summary>
internal static class SecondProcess
{
    public static ProcessStartInfo Prepare(params string[] options) =>
        new("dotnet", [.. Environment.GetCommandLineArgs(), .. options]) { RedirectStandardOutput = true };

    /// <summary>Runs this same command line with more options, to its end.</summary>
    public static (int ExitCode, string Output) Run(params string[] options)
    {
        using var child = System.Diagnostics.Process.Start(Prepare(options))!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output);
    }
}
