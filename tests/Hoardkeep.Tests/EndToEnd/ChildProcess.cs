using System.Diagnostics;
using SystemProcess = System.Diagnostics.Process;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>Another process, which does not outlive its test.</summary>
internal sealed class ChildProcess : IDisposable
{
    // Generous, as a machine under load may take a minute or more for what takes seconds; waits end on the state
    // awaited, so a passing test never waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan HeldOpen = TimeSpan.FromSeconds(30);

    /// <summary>What <see cref="Finish"/> gives for output that a program left behind still holds open.</summary>
    public const string HeldOpenOutput = "(held open by a program that it left behind)";

    private readonly SystemProcess process;

    public ChildProcess(string program, string? display, params string[] arguments)
        : this(program, new Dictionary<string, string?> { ["DISPLAY"] = display }, arguments)
    {
    }

    private ChildProcess(string program, IReadOnlyDictionary<string, string?> environment, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = SystemProcess.Start(start)!;
    }

    /// <summary>With these variables set in its environment as well as those of the tests.</summary>
    public static ChildProcess In(
        IReadOnlyDictionary<string, string?> environment, string program, params string[] arguments) =>
        new(program, environment, arguments);

    public static ChildProcess Game(string? display, params string[] arguments) =>
        new("dotnet", display, [Path.Combine(AppContext.BaseDirectory, "Hoardkeep.Desktop.dll"), .. arguments]);

    public static ChildProcess Playtest(params string[] arguments) =>
        new("dotnet", display: null, [Path.Combine(AppContext.BaseDirectory, "Hoardkeep.Playtest.dll"), .. arguments]);

    /// <summary>Polls until something has come about in another process.</summary>
    public static void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}");
    }

    /// <summary>Polls for a while, and answers whether something came about meanwhile.</summary>
    public static bool Within(TimeSpan time, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < time; Thread.Sleep(100))
        {
            if (condition())
                return true;
        }

        return condition();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Whether it has ended within the time given.</summary>
    public bool WaitForExit(TimeSpan time) => process.WaitForExit(time);

    public void Send(string line) => process.StandardInput.WriteLine(line);

    public string ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? "";

    public string Ask(string line)
    {
        Send(line);
        return ReadLine();
    }

    public void Terminate()
    {
        using var kill = new ChildProcess("sh", null, "-c", $"kill -TERM {process.Id}");
        kill.Finish();
    }

    /// <summary>Ends it on the spot, by SIGKILL, and returns the output that was still unread.</summary>
    public string Kill()
    {
        process.Kill();
        process.WaitForExit();
        return process.StandardOutput.ReadToEnd();
    }

    /// <summary>Closes its input and waits for its end.</summary>
    public (int ExitCode, string Output, string Errors) Finish()
    {
        process.StandardInput.Close();
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(Patience), "The process did not end");

        // A program that it started can outlive it and hold its output open, as Wine's debugger does for a helper of
        // Wine's that crashed on a loaded machine; the process itself has ended all the same.
        if (!Task.WaitAll([output, errors], HeldOpen))
            return (process.ExitCode, HeldOpenOutput, HeldOpenOutput);
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
