/*
 * Defines the monkey command, which plays a run of seeds and sums them up. The action shares the
 * seeds among workers, each task building its own Monkey under conditions drawn from its seed, and
 * gathers the reports. It then prints which screens and buttons were reached, and a verdict with a
 * replay command for each failure. The verdict's result is the exit code.
 */
using System.CommandLine;
using Hoardkeep.Desktop.Windowing;

namespace Hoardkeep.Playtest.Monkeying;

/// <summary>`monkey`: one monkey for each seed, which draws its own flags, platform, ads and save.</summary>
internal static class MonkeyVerb
{
    public static Command Create(PlaytestOptions options)
    {
        var steps = PlaytestOptions.Count("--steps", "How many steps for each seed", 2000);
        var seeds = PlaytestOptions.Count("--seeds", "How many seeds, from --seed or 1 up", 20);
        var jobs = Workers.JobsOption();
        var trace = new Option<bool>("--trace") { Description = "Writes every move to standard error" };
        var draw = new Option<bool>("--window") { Description = "Also draws the game after every step" };
        var command = new Command("monkey", "Plays at random and prints the seed of any broken rule")
        {
            steps, seeds, jobs, trace, draw,
        };
        command.SetAction(parsed =>
        {
            // Only the seed and the window size are used of the launch options, since
            // Conditions.Draw makes the setup from the seed.
            var (launch, length) = (options.Read(parsed).Launch, parsed.GetValue(steps));
            using var window = parsed.GetValue(draw) ? VirtualScreen.OpenWindow(launch.Size) : null;
            // With --seed 7 --seeds 3, the seeds are 7, 8 and 9.
            var reports = Workers.Share(parsed.GetValue(seeds), parsed.GetValue(jobs), task =>
                Play((launch.Seed ?? 1) + task, length, parsed.GetValue(trace), window));
            PrintCoverage(reports);
            // Repeats the step count and the window of this run, and adds the trace.
            return PrintVerdict(reports, $"--seeds 1 --steps {length} --trace{(window is null ? "" : " --window")}");
        });
        return command;
    }

    private static MonkeyReport Play(int seed, int steps, bool isTraced, GameWindow? window) =>
        new Monkey(seed, Conditions.Draw(seed) with { Window = window }, isTraced ? Console.Error.WriteLine : null)
            .Play(steps);

    private static void PrintCoverage(MonkeyReport[] reports)
    {
        // Taken from the types and not from the reports, so that a screen no monkey reached is
        // listed with 0.
        var screens = typeof(BaseUI).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract)
            .Select(type => type.Name);
        // MainUIPanel.Fight is listed as Fight under MainUIPanel. A lookup gives an empty list for
        // a missing key, so a screen without tapped buttons needs no check.
        var buttons = reports.SelectMany(report => report.Buttons).Distinct().Order()
            .Select(name => name.Split('.'))
            .ToLookup(parts => parts[0], parts => parts[^1]);
        foreach (var screen in screens.Order())
        {
            var visitors = reports.Count(report => report.Screens.Contains(screen));
            Console.WriteLine($"{screen,-24} seen by {visitors,4}  {string.Join(' ', buttons[screen])}");
        }
    }

    private static int PrintVerdict(MonkeyReport[] reports, string replayOptions)
    {
        var failures = Array.FindAll(reports, report => report.BrokenRule is not null);
        foreach (var failure in failures)
        {
            Console.WriteLine($"seed {failure.Seed}, {failure.BrokenRule}");
            Console.WriteLine($"  again: ./playtest monkey --seed {failure.Seed} {replayOptions}");
        }

        Console.WriteLine(
            $"{reports.Sum(report => report.Steps)} steps over {reports.Length} seeds, "
            + $"{reports.Sum(report => report.SecondsPlayed) / 3600:F1} hours of play, "
            + $"{reports.SelectMany(report => report.Buttons).Distinct().Count()} different buttons, "
            + $"{reports.Sum(report => report.Inspections)} inspections, "
            + $"{reports.Sum(report => report.Restarts)} restarts: {failures.Length} broke a rule");
        // A 1 tells a calling script that some seed broke a rule.
        return failures.Length == 0 ? 0 : 1;
    }
}
