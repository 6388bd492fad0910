using System.CommandLine;
using System.Text.Json;
using Hoardkeep.Desktop.Launch;

namespace Hoardkeep.Playtest.Bots;

/// <summary>`bot`: plays the campaign as each kind of player, and prints how it is paced.</summary>
internal static class BotVerb
{
    public static Command Create(PlaytestOptions options)
    {
        var jobs = Workers.JobsOption();
        var seeds = PlaytestOptions.Count("--seeds", "How many seeds", 10);
        var firstSeed = PlaytestOptions.Count("--first-seed", "The seed to count them from", 1);
        var lastLevel = PlaytestOptions.Count("--to-level", "The last level to play", PaceTable.AuthoredLevels);
        var player = new Option<string?>("--player") { Description = "Only one: pupil, idler, buyer, casual or viewer" };
        var oneSeed = new Option<int?>("--one-seed") { Description = "Prints every fight of this seed as JSON" };
        var command = new Command("bot", "Plays the campaign and measures its pace")
        {
            jobs, seeds, firstSeed, lastLevel, player, oneSeed,
        };
        command.SetAction(parsed =>
        {
            var (setup, level) = (options.Read(parsed), parsed.GetValue(lastLevel));
            var players = parsed.GetValue(player) is null
                ? Enum.GetValues<Player>()
                : [LaunchOptions.Choice<Player>(parsed, player)];
            if (parsed.GetValue(oneSeed) is { } seed)
                return Dump(Play(seed));

            var (count, first) = (parsed.GetValue(seeds), parsed.GetValue(firstSeed));
            var storiesBySeed = Workers.Share(count, parsed.GetValue(jobs), task => Play(first + task));
            return Measure([.. storiesBySeed.SelectMany(stories => stories)], level, setup);

            Playthrough[] Play(int seed) => [.. players.Select(kind => new Bot(setup, kind, seed).Play(level))];
        });
        return command;
    }

    private static int Dump(Playthrough[] stories)
    {
        Console.WriteLine(JsonSerializer.Serialize(stories));
        return 0;
    }

    private static int Measure(Playthrough[] stories, int lastLevel, DriverSetup setup)
    {
        var table = new PaceTable(stories, Trial.OfNewcomers(setup), lastLevel);
        table.Print(Console.Out);
        return table.Holds ? 0 : 1;
    }
}
