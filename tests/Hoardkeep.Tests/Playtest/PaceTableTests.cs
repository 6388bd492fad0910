/*
 * Feeds made-up campaigns to PaceTable and checks which promises its printed table calls held.
 * Story builds one player's campaign, Print turns campaigns into the table's text, and Verdict
 * finds the line of one promise in it. The cases sit on both sides of each limit, so a shifted
 * bound or a changed wording fails here.
 */
using System.Text.RegularExpressions;
using Hoardkeep.Playtest.Bots;

namespace Hoardkeep.Tests.Playtest;

public sealed class PaceTableTests
{
    private const int Seeds = 30;
    private const int Waves = 130;
    private const string HeldBossPromise =
        "a lone melee soldier holding a boss out of everyone's reach may draw one out to about 75";

    /// <summary>
    /// One seed in ten is 3 of the 30. A run of 6 on three seeds is therefore still allowed to the
    /// casual player, on a fourth it is not, and the buyer may not have it at all. A run of 5 is
    /// within both promises even on all seeds.
    /// </summary>
    [Theory]
    [InlineData(3, 6, true, false)]
    [InlineData(4, 6, false, false)]
    [InlineData(Seeds, 5, true, true)]
    public void The_casual_player_may_meet_a_long_losing_run_on_one_seed_in_ten_and_the_buyer_never(
        int seedsWithRun, int run, bool casualHolds, bool buyerHolds)
    {
        var table = PrintSeeds(seed => [.. new[] { Player.Buyer, Player.Casual }
            .Select(player => Story(player, seed, losingRun: seed <= seedsWithRun ? run : 1))]);

        Assert.Equal(casualHolds, Verdict(table, "loses a wave six or more times running on at most one seed in ten"));
        Assert.Equal(buyerHolds, Verdict(table, "never loses the same wave more than five times running"));
    }

    /// <summary>
    /// The last seed alone decides, as the others give the buyer five losses and the viewer none.
    /// With 1 and 0 it is 131 fights against 130; with 0 and 0 a tie, which is not fewer; with 3
    /// and 1 still fewer, but the viewer has lost.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(0, 0, false, true)]
    [InlineData(3, 1, true, false)]
    public void The_viewer_takes_fewer_fights_than_the_buyer_on_every_seed_and_never_loses(
        int buyerLossesOnLastSeed, int viewerLossesOnLastSeed, bool fewerHolds, bool neverLosesHolds)
    {
        var table = PrintSeeds(seed =>
        [
            Story(Player.Buyer, seed, losingRun: seed == Seeds ? buyerLossesOnLastSeed : 5),
            Story(Player.Viewer, seed, losingRun: seed == Seeds ? viewerLossesOnLastSeed : 0),
        ]);

        Assert.Equal(fewerHolds, Verdict(table, "finishes in fewer fights than the buyer"));
        Assert.Equal(neverLosesHolds, Verdict(table, "never loses"));
    }

    /// <summary>
    /// Held seconds are taken off before the minute is judged: 65 with 5 held counts as 60 and
    /// passes, 65 with 4 counts as 61 and fails. The 75 seconds apply to the whole length of a held
    /// fight, so 75.5 fails, while 80 with nothing held breaks only the first promise.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true, true)]
    [InlineData(9.9, 0, false, true)]
    [InlineData(60, 0, true, true)]
    [InlineData(65, 5, true, true)]
    [InlineData(65, 4, false, true)]
    [InlineData(75, 40, true, true)]
    [InlineData(75.5, 40, true, false)]
    [InlineData(80, 0, false, true)]
    public void Only_a_boss_held_out_of_reach_may_draw_a_fight_past_a_minute_and_to_75_seconds_at_most(
        double seconds, double held, bool minuteHolds, bool heldHolds)
    {
        var story = Story(Player.Buyer, 1, losingRun: 0);
        story.Fights[50] = story.Fights[50] with { Seconds = seconds, HeldSeconds = held };

        var table = Print([story]);

        Assert.Equal(minuteHolds, Verdict(table, "a fight lasts 10 to 60 seconds"));
        Assert.Equal(heldHolds, Verdict(table, HeldBossPromise));
    }

    [Fact]
    public void The_gold_line_names_how_far_the_bots_played()
    {
        var story = Story(Player.Buyer, 1, losingRun: 0);

        // The space after the number keeps level 20 from matching a longer one such as 200.
        Assert.Contains("comes near the 32-bit limit to level 20 ", Print([story]));
        Assert.Contains("comes near the 32-bit limit before level 60 ", Print([story], lastLevel: 70));
    }

    /// <summary>A campaign of won fights of 20 s, each after a purchase, with one wave first lost some times.</summary>
    private static Playthrough Story(Player player, int seed, int losingRun)
    {
        var story = new Playthrough(player, seed) { LevelsFinished = PaceTable.AuthoredLevels };
        for (var wave = 1; wave <= Waves; wave++)
        {
            // Spreads the waves evenly over the levels by integer division. With 20 levels, waves
            // 1 to 7 fall in level 1, wave 8 in level 2 and wave 130 in level 20.
            var level = 1 + (wave - 1) * PaceTable.AuthoredLevels / Waves;
            for (var lost = 0; lost < (wave == 60 ? losingRun : 0); lost++)
                story.Fights.Add(new Fight(level, wave, IsWon: false, Seconds: 20, Purchases: 1, Merges: 0));
            story.Fights.Add(new Fight(level, wave, IsWon: true, Seconds: 20, Purchases: 1, Merges: 0));
        }

        return story;
    }

    // The table of the players given for each seed, over all the seeds.
    private static string PrintSeeds(Func<int, Playthrough[]> playersOf) =>
        Print([.. Enumerable.Range(1, Seeds).SelectMany(playersOf)]);

    private static string Print(Playthrough[] stories, int lastLevel = PaceTable.AuthoredLevels)
    {
        using var output = new StringWriter();
        new PaceTable(stories, [], lastLevel).Print(output);
        return output.ToString();
    }

    /// <summary>Whether the one line that makes a promise says it is held.</summary>
    private static bool Verdict(string table, string promise)
    {
        // The promise must be followed by two spaces or the line's end, so that "never loses" does
        // not also match "never loses the same wave more than five times running".
        var pattern = new Regex($"^(held|NOT HELD) +{Regex.Escape(promise)}(  |$)");
        var line = Assert.Single(table.Split(Environment.NewLine), pattern.IsMatch);
        return line.StartsWith("held");
    }
}
