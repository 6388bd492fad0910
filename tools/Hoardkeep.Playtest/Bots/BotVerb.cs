/*
 * Turns the command line into playthroughs and a verdict. The action reads the options, lets each
 * chosen kind of player play each seed, with the seeds shared out among workers, and passes the
 * flattened stories to a PaceTable. The exit code is 0 when no promise is broken and 1 otherwise.
 * With --one-seed it prints the stories of that seed instead and judges nothing.
 */
using System.CommandLine;
using System.Text.Json;
using Hoardkeep.Desktop.Launch;

namespace Hoardkeep.Playtest.Bots;

/// <summary>`bot`: plays the campaign as each kind of player, and prints how it is paced.</summary>
internal static class BotVerb
{
    private const string Description = """
        Plays the campaign as five kinds of player, and marks each promise about its pace held or NOT HELD:
          pupil     wins the first three waves at the worst luck and the least multiplier, and can pay for the
                    soldier and the slot that the tutorial asks for, and merges
          idler     never buys or merges, and loses a wave by wave 8
          buyer     finishes level 20, loses 10 to 30 % of its fights after wave 10, never loses the same wave
                    more than five times running, and buys something at least every second fight on average
          casual    taps Fight at a random moment: the same, but a wave lost six or more times running is allowed
                    on at most one seed in ten
          viewer    takes every video, finishes level 20 in fewer fights than the buyer on every seed, and never
                    loses, so it saves about as many fights as the buyer loses, which is shown beside it
          everyone  a fight lasts 10 to 60 s, or up to 75 where a lone melee soldier holds a boss out of everyone
                    else's reach; no gold amount comes near (a tenth of) the 32-bit limit before level 60, judged to
                    --to-level; no fault; the features and soldiers arrive one at a time, and each new soldier is
                    worth a slot
        The promises are made for thirty seeds: --seeds 30.
        """;

    public static Command Create(PlaytestOptions options)
    {
        var jobs = Workers.JobsOption();
        var seeds = PlaytestOptions.Count("--seeds", "How many seeds", 10);
        var firstSeed = PlaytestOptions.Count("--first-seed", "The seed to count them from", 1);
        var lastLevel = PlaytestOptions.Count("--to-level", "The last level to play", PaceTable.AuthoredLevels);
        var player = new Option<string?>("--player") { Description = "Only one: pupil, idler, buyer, casual or viewer" };
        var oneSeed = new Option<int?>("--one-seed") { Description = "Prints every fight of this seed as JSON" };
        var command = new Command("bot", Description)
        {
            jobs, seeds, firstSeed, lastLevel, player, oneSeed,
        };
        command.SetAction(parsed =>
        {
            var (setup, level) = (options.Read(parsed), parsed.GetValue(lastLevel));
            // Without --player the whole enum plays. Narrowing it to one kind also drops the other
            // kinds' promises, and the viewer's comparison with the buyer, which needs both.
            var players = parsed.GetValue(player) is null
                ? Enum.GetValues<Player>()
                : [LaunchOptions.Choice<Player>(parsed, player)];
            // This comes before the seed count is read, so --seeds, --first-seed and --jobs have
            // no effect on a dump.
            if (parsed.GetValue(oneSeed) is { } seed)
                return Dump(Play(seed));

            var (count, first) = (parsed.GetValue(seeds), parsed.GetValue(firstSeed));
            // Seeds run on from the first: with --first-seed 5, task 0 plays seed 5 and task 1
            // plays seed 6.
            var storiesBySeed = Workers.Share(count, parsed.GetValue(jobs), task => Play(first + task));
            return Measure([.. storiesBySeed.SelectMany(stories => stories)], level, setup);

            // The kinds play one after another on the same seed, which is what lets the table pair
            // a viewer with the buyer of that seed. Each bot begins with its own empty save, so no
            // progress passes between them.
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
        // The newcomers' trial plays its own battles under the same setup, whichever players were
        // chosen.
        var table = new PaceTable(stories, Trial.OfNewcomers(setup), lastLevel);
        table.Print(Console.Out);
        return table.Holds ? 0 : 1;
    }
}
