namespace Hoardkeep.Playtest.Bots;

// The promises, by kind of player.
public sealed partial class PaceTable
{
    private void JudgePupils(Playthrough[] pupils)
    {
        Fight[] fights = [.. pupils.SelectMany(pupil => pupil.Fights)];
        var won = fights.Count(fight => fight.IsWon);
        Promise("wins the first three waves at the worst luck", won == pupils.Length * Bot.TutorialWaves,
            $"won {won} of {fights.Length}");

        var taught = pupils.Count(pupil => pupil.Fights is [_, { Purchases: 1, Merges: > 0 }, { Purchases: 1 }]);
        Promise("can pay for the soldier and the slot, and merges", taught == pupils.Length, $"on {taught} seeds");
    }

    private void JudgeIdlers(Playthrough[] idlers)
    {
        int[] losses =
            [.. idlers.SelectMany(idler => idler.Fights).Where(fight => !fight.IsWon).Select(fight => fight.Wave)];
        Promise("loses a wave by wave 8", losses.Count(wave => wave <= 8) == idlers.Length, $"wave {Spread(losses)}");
    }

    private void JudgeBuyers(Playthrough[] buyers)
    {
        Fight[][] campaigns = [.. buyers.Select(CampaignOf)];
        JudgeProgress(buyers);

        var lost = PercentLostAfterWave10(campaigns.SelectMany(fights => fights));
        Promise("loses 10 to 30 % of its fights after wave 10", lost is >= 10 and <= 30,
            $"{lost:0.0} % over all seeds; by seed {Spread(campaigns.Select(PercentLostAfterWave10), "0.0")}");

        int[] runs = [.. campaigns.Select(LongestLosingRun)];
        Promise("never loses a wave more than 5 times running", runs.Max() <= 5, $"longest run {Spread(runs)}");

        double[] gaps =
            [.. campaigns.Select(fights => (double)fights.Length / fights.Count(fight => fight.Purchases > 0))];
        Promise("buys something at least every second fight", gaps.Max() <= 2, $"every {Spread(gaps, "0.00")}");
        Note("  merges", Spread(campaigns.Select(fights => fights.Sum(fight => fight.Merges))));
        int[] fullHouses = [.. buyers.Select(buyer => buyer.FullHouseAt).OfType<int>()];
        Note("  first full house with nothing to merge", $"wave {Spread(fullHouses)}, on {fullHouses.Length} seeds");
    }

    private void JudgeCasuals(Playthrough[] casuals)
    {
        JudgeBuyers(casuals);

        // A player who cannot aim feels a wall as one level that he keeps losing.
        Fight[] losses = [.. casuals.SelectMany(CampaignOf).Where(fight => !fight.IsWon)];
        var (level, most) = losses.CountBy(fight => fight.Level).DefaultIfEmpty().MaxBy(pair => pair.Value);
        var share = losses is [] ? 0 : 100.0 * most / losses.Length;
        Promise("no level holds more than an eighth of its losses", share <= 12.5,
            $"at most {share:0.0} %, at level {level}");
    }

    private void JudgeViewers(Playthrough[] viewers)
    {
        JudgeProgress(viewers);
        double[] saved =
        [
            .. viewers.Zip(Of(Player.Buyer), (viewer, buyer) =>
                100 - 100.0 * CampaignOf(viewer).Length / CampaignOf(buyer).Length),
        ];
        if (saved is [])
            return;

        Promise("needs a quarter fewer fights than the buyer", saved.Average() >= 25,
            $"{Spread(saved, "0.0")} % fewer, judged by the mean");
    }

    private void JudgeProgress(Playthrough[] played)
    {
        Promise($"finishes level {lastLevel}", played.All(story => story.LevelsFinished >= lastLevel),
            $"level {Spread(played.Select(story => story.LevelsFinished))}");
        Note("  fights", Spread(played.Select(story => story.Fights.Count)));
        Note("  losses", Spread(played.Select(story => story.Fights.Count(fight => !fight.IsWon))));
    }

    private void JudgeEveryone()
    {
        Note("Everyone", "");
        double[] lengths = [.. stories.SelectMany(CampaignOf).Select(fight => fight.Seconds)];
        Promise("a fight lasts 10 to 60 seconds", lengths.All(seconds => seconds is >= 10 and <= 60),
            $"{Spread(lengths, "0.0")} s");

        var gold = stories.Max(story => story.LargestGold);
        Promise("gold stays below a tenth of the 32-bit limit", gold < int.MaxValue / 10, $"at most {gold:N0}");

        string[] faults =
            [.. stories.SelectMany(story => story.Faults.Select(fault => $"{story.Player} {story.Seed} {fault}"))];
        Promise("plays without a fault", faults is [], faults is [] ? "" : $"{faults.Length}, first: {faults[0]}");
    }

    private void JudgeArrivals()
    {
        Note("Arrivals, in won waves", "");
        var arrivals = stories.SelectMany(story => story.Arrivals).GroupBy(pair => pair.Key, pair => pair.Value);
        foreach (var waves in arrivals.OrderBy(waves => waves.Min()))
            Note("  " + waves.Key, Spread(waves));
        int[] firsts = [.. arrivals.Select(waves => waves.Min())];
        Promise("one at a time", firsts.Distinct().Count() == firsts.Length, "");
    }

    private void JudgeNewcomers(Dictionary<SoldierType, double> worth)
    {
        Note("Worth a slot when it unlocks", "its damage in the next waves, against the mean of the earlier types");
        foreach (var (type, ratio) in worth)
            Promise($"{type}", ratio >= 1, $"x {ratio:0.00}");
    }

    private static double PercentLostAfterWave10(IEnumerable<Fight> fights) =>
        fights.Where(fight => fight.Wave > 10).Select(fight => fight.IsWon ? 0 : 100).DefaultIfEmpty().Average();
}
