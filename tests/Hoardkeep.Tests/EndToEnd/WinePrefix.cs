namespace Hoardkeep.Tests.EndToEnd;

/// <summary>A Wine prefix of its own, made on the spot, whose programs show on the given screen.</summary>
internal sealed class WinePrefix : IDisposable
{
    private readonly Dictionary<string, string?> environment;

    public WinePrefix(string folder, string display, string? fontConfig = null)
    {
        environment = new() { ["DISPLAY"] = display, ["WINEPREFIX"] = folder, ["WINEDEBUG"] = "-all" };
        if (fontConfig is not null)
            environment["FONTCONFIG_FILE"] = fontConfig;

        // Without Wine's own .NET and browser, a new prefix does not offer to install them.
        using var boot = ChildProcess.In(
            new Dictionary<string, string?>(environment) { ["WINEDLLOVERRIDES"] = "mscoree,mshtml=" },
            Program("wine64"), "wineboot", "--init");
        boot.Finish();
    }

    public ChildProcess Start(string program, params string[] arguments) =>
        ChildProcess.In(environment, Program("wine64"), [program, .. arguments]);

    /// <summary>Ends the prefix's server, which would otherwise linger for a while after its last program.</summary>
    public void Dispose()
    {
        using var server = ChildProcess.In(environment, Program("wineserver"), "-k");
        server.Finish();
    }

    // Debian keeps the 64-bit loader out of the PATH.
    private static string Program(string name) => File.Exists($"/usr/lib/wine/{name}") ? $"/usr/lib/wine/{name}" : name;

    /// <summary>The path by which Windows programs under Wine reach a file of this system.</summary>
    public static string WindowsPath(string path) => $"Z:{path}";
}
