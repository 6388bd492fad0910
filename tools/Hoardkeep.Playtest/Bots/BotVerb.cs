using System.CommandLine;
using System.Text.Json;
using Hoardkeep.Desktop.Launch;
using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Bots;

/// <summary>`bot`: plays the campaign as each kind of player, and prints how it is paced.</summary>
internal static class BotVerb
{
    private const string OneSeed = "--one-seed";

    public static Command Create(PlaytestOptions options)
    {
        var jobs = Count("--jobs", "How many processes play at once", Environment.ProcessorCount);
        var seeds = Count("--seeds", "How many seeds, from 1 up", 10);
        var lastLevel = Count("--to-level", "The last level to play", PaceTable.AuthoredLevels);
        var player = new Option<string?>("--player") { Description = "Only one: pupil, idler, buyer or viewer" };
        var oneSeed = new Option<int?>(OneSeed) { Description = "Plays this seed only, and prints every fight as JSON" };
        var command = new Command("bot", "Plays the campaign and measures its pace") { jobs, seeds, lastLevel, player, oneSeed };
        command.SetAction(parsed =>
        {
            var (setup, level) = (options.Read(parsed), parsed.GetValue(lastLevel));
            var players = parsed.GetValue(player) is null
                ? Enum.GetValues<Player>()
                : [LaunchOptions.Choice<Player>(parsed, player)];
            return parsed.GetValue(oneSeed) is { } seed
                ? PlaySeed(setup, players, seed, level)
                : Measure(setup, parsed.GetValue(seeds), parsed.GetValue(jobs), level);
        });
        return command;
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var count) && count > 0))
                given.AddError($"{name} must be a whole number from 1, not '{token.Value}'");
        });
        return option;
    }

    private static int PlaySeed(DriverSetup setup, Player[] players, int seed, int lastLevel)
    {
        Console.WriteLine(JsonSerializer.Serialize(players.Select(player => new Bot(setup, player, seed).Play(lastLevel))));
        return 0;
    }

    private static int Measure(DriverSetup setup, int seeds, int jobs, int lastLevel)
    {
        var stories = new Playthrough[seeds][];
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i => stories[i] = PlayApart(i + 1));
        var table = new PaceTable([.. stories.SelectMany(ofSeed => ofSeed)], lastLevel);
        table.Print(Console.Out);
        return table.Holds ? 0 : 1;
    }

    private static Playthrough[] PlayApart(int seed)
    {
        var (exitCode, json) = SecondProcess.Run(OneSeed, $"{seed}");
        return exitCode == 0
            ? JsonSerializer.Deserialize<Playthrough[]>(json)!
            : throw new InvalidOperationException($"seed {seed} ended with exit code {exitCode}");
    }
}
