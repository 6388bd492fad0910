using System.CommandLine;
using System.Text.Json;
using Hoardkeep.Desktop.Launch;

namespace Hoardkeep.Playtest;

/// <summary>Shares numbered tasks out among copies of this process.</summary>
internal static class Workers
{
    private const string WorkerMark = "HOARDKEEP_WORKER";

    public static Option<int> JobsOption() =>
        PlaytestOptions.Count("--jobs", "How many processes play at once", Environment.ProcessorCount);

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

        var copy = SecondProcess.Prepare();
        (copy.RedirectStandardInput, copy.Environment[WorkerMark]) = (true, "1");
        var results = new T[count];
        var taken = -1;
        var feeders = Enumerable.Range(0, Math.Min(jobs, count)).Select(_ => Task.Run(Feed));
        Task.WhenAll(feeders).GetAwaiter().GetResult();
        return results;

        async Task Feed()
        {
            using var worker = System.Diagnostics.Process.Start(copy)!;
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
}
