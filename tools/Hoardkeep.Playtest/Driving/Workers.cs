using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Hoardkeep.Desktop.Launch;
using SystemProcess = System.Diagnostics.Process;

namespace Hoardkeep.Playtest.Driving;

/// <summary>Shares numbered tasks out among copies of this process, since a process holds one game at a time.</summary>
internal static class Workers
{
    private const string WorkerMark = "HOARDKEEP_WORKER";

    public static Option<int> JobsOption() =>
        new("--jobs") { Description = "Processes at a time", DefaultValueFactory = _ => Environment.ProcessorCount };

    /// <summary>
    /// The results of the tasks from 0 on, in order. Each copy gets this process's command line, and so comes to this
    /// same call, where it serves tasks and exits: nothing may be printed before it.
    /// </summary>
    public static T[] Share<T>(int count, int jobs, Func<int, T> work)
    {
        if (Environment.GetEnvironmentVariable(WorkerMark) is not null)
            Serve(work);
        if (Math.Min(jobs, count) <= 1)
            return [.. Enumerable.Range(0, count).Select(work)];

        var results = new T[count];
        var taken = -1;
        var feeders = Enumerable.Range(0, Math.Min(jobs, count)).Select(_ => Task.Run(Feed));
        Task.WhenAll(feeders).GetAwaiter().GetResult();
        return results;

        async Task Feed()
        {
            using var worker = StartCopy();
            for (int task; (task = Interlocked.Increment(ref taken)) < count;)
            {
                worker.StandardInput.WriteLine(task);
                var answer = await worker.StandardOutput.ReadLineAsync();
                results[task] = JsonSerializer.Deserialize<T>(
                    answer ?? throw new LaunchException($"the process that had task {task} died"))!;
            }

            worker.StandardInput.Close();
        }
    }

    private static void Serve<T>(Func<int, T> work)
    {
        while (int.TryParse(Console.ReadLine(), out var task))
            Console.WriteLine(JsonSerializer.Serialize(work(task)));
        Environment.Exit(0);
    }

    // The first of the arguments is this program's assembly.
    private static SystemProcess StartCopy() =>
        SystemProcess.Start(new ProcessStartInfo("dotnet", Environment.GetCommandLineArgs())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { [WorkerMark] = "1" },
        })!;
}
