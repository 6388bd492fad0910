using System.CommandLine;

namespace Hoardkeep.Playtest.Monkeying;

/// <summary>`monkey`: one monkey for each seed, from --seed on. Each draws its own flags, platform, ads and save.</summary>
internal static class MonkeyVerb
{
    public static Command Create(PlaytestOptions options)
    {
        var steps = PlaytestOptions.Count("--steps", "How many steps for each seed", 2000);
        var seeds = PlaytestOptions.Count("--seeds", "How many seeds, from --seed or 1 up", 20);
        var trace = new Option<bool>("--trace") { Description = "Writes every move to standard error" };
        var jobs = Workers.JobsOption();
        var command = new Command("monkey", "Plays at random and prints the seed of any broken rule")
        {
            steps, seeds, jobs, trace,
        };
        command.SetAction(parsed =>
        {
            var first = options.Read(parsed).Launch.Seed ?? 1;
            var reports = Workers.Share(parsed.GetValue(seeds), parsed.GetValue(jobs), task =>
                new Monkey(first + task, trace: parsed.GetValue(trace) ? Console.Error.WriteLine : null)
                    .Play(parsed.GetValue(steps)));
            return Print(reports, first, parsed.GetValue(steps));
        });
        return command;
    }

    private static int Print(MonkeyReport[] reports, int firstSeed, int steps)
    {
        var failures = reports.Index().Where(entry => entry.Item.BrokenRule is not null).ToList();
        foreach (var (task, report) in failures)
        {
            Console.WriteLine($"seed {firstSeed + task}, {report.BrokenRule}");
            Console.WriteLine($"  again: ./playtest monkey --seed {firstSeed + task} --seeds 1 --steps {steps} --trace");
        }

        var screens = typeof(BaseUI).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract);
        foreach (var screen in screens.Select(type => type.Name).Order())
        {
            var buttons = reports.SelectMany(report => report.Buttons).Where(name => name.StartsWith(screen + '.'));
            Console.WriteLine($"{screen,-24} seen by {reports.Count(report => report.Screens.Contains(screen)),4}  "
                + string.Join(' ', buttons.Select(name => name[(screen.Length + 1)..]).Distinct().Order()));
        }

        Console.WriteLine(
            $"{reports.Sum(report => report.Steps)} steps over {reports.Length} seeds, "
            + $"{reports.Sum(report => report.SecondsPlayed) / 3600:F1} hours of play, "
            + $"{reports.SelectMany(report => report.Buttons).Distinct().Count()} different buttons, "
            + $"{reports.Sum(report => report.Inspections)} inspections, {reports.Sum(report => report.Restarts)} restarts: "
            + $"{failures.Count} broke a rule");
        return failures.Count == 0 ? 0 : 1;
    }
}
