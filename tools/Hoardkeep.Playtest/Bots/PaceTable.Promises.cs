/*
 * Judges the stories and appends the results to the table's lines, so the order of calls here is
 * the order of printing. The constructor calls a player's judge only if somebody of that kind
 * played, which is why these methods can take a maximum without checking for an empty array.
 * Promise adds a verdict that counts towards Holds, while Note adds a figure that cannot fail.
 * Most figures go through CampaignOf, which leaves out fights above the authored levels.
 */
namespace Hoardkeep.Playtest.Bots;

// The promises, by kind of player.
public sealed partial class PaceTable
{
    private void JudgePupils(Playthrough[] pupils)
    {
        Fight[] fights = [.. pupils.SelectMany(pupil => pupil.Fights)];
        var won = fights.Count(fight => fight.IsWon);
        Promise("wins the first three waves at the worst luck and the least multiplier",
            won == pupils.Length * Bot.TutorialWaves, $"won {won} of {fights.Length}");

        // The list pattern demands exactly three fights: any first one, a second with one purchase
        // and at least one merge, and a third with one purchase. A pupil who got stuck after two
        // fights is not counted as taught.
        var taught = pupils.Count(pupil => pupil.Fights is [_, { Purchases: 1, Merges: > 0 }, { Purchases: 1 }]);
        Promise("can pay for the soldier and the slot, and merges", taught == pupils.Length, $"on {taught} seeds");
    }

    private void JudgeIdlers(Playthrough[] idlers)
    {
        int[] losses =
            [.. idlers.SelectMany(idler => idler.Fights).Where(fight => !fight.IsWon).Select(fight => fight.Wave)];
        // An idler stops at the first loss, so each adds at most one entry. The counts are
        // therefore equal only if every idler lost by wave 8; one who never lost breaks the
        // promise.
        Promise("loses a wave by wave 8", losses.Count(wave => wave <= 8) == idlers.Length, $"wave {Spread(losses)}");
    }

    private void JudgeBuyers(Playthrough[] buyers)
    {
        // JudgeSpenders also writes its own lines, so they come before the runs. A wave is
        // repeated until it is won, so counting the losses per wave gives the run: losses at 12,
        // 12 and 13 make 2.
        int[] runs = [.. JudgeSpenders(buyers).Select(LongestLosingRun)];
        Promise("never loses the same wave more than five times running", runs.Max() <= 5,
            $"longest run {Spread(runs)}");
        JudgeShopping(buyers);
    }

    private void JudgeCasuals(Playthrough[] casuals)
    {
        Fight[][] campaigns = JudgeSpenders(casuals);

        // Six bad taps in a row are the bar's bad luck, so a long run may meet a seed now and then, but no more.
        int[] runs = [.. campaigns.Select(LongestLosingRun)];
        var walls = runs.Count(run => run >= 6);
        // Multiplying avoids a rounded division: 30 seeds allow 3 walls, 10 allow 1, and 9 allow
        // none.
        Promise("loses a wave six or more times running on at most one seed in ten", walls * 10 <= runs.Length,
            $"on {walls} of {runs.Length} seeds; longest run {Spread(runs)}");
        JudgeShopping(casuals);

        // A player who cannot aim feels a wall as one level that he keeps losing.
        Fight[] losses = [.. campaigns.SelectMany(fights => fights).Where(fight => !fight.IsWon)];
        // DefaultIfEmpty supplies a zero pair when nothing was lost, because MaxBy would throw on
        // an empty sequence of pairs.
        var (level, most) = losses.CountBy(fight => fight.Level).DefaultIfEmpty().MaxBy(pair => pair.Value);
        var share = losses is [] ? 0 : 100.0 * most / losses.Length;
        Note("  most of its losses at one level", $"{share:0.0} %, at level {level}");
    }

    /// <summary>What the buyer and the casual player promise alike, up to their runs of losses.</summary>
    private Fight[][] JudgeSpenders(Playthrough[] spenders)
    {
        Fight[][] campaigns = [.. spenders.Select(CampaignOf)];
        JudgeProgress(spenders);

        // All seeds are pooled before the percentage is taken, so a longer campaign weighs more.
        // The spread by seed is only shown, not judged.
        var lost = PercentLostAfterWave10(campaigns.SelectMany(fights => fights));
        Promise("loses 10 to 30 % of its fights after wave 10", lost is >= 10 and <= 30,
            $"{lost:0.0} % over all seeds; by seed {Spread(campaigns.Select(PercentLostAfterWave10), "0.0")}");
        return campaigns;
    }

    private void JudgeShopping(Playthrough[] spenders)
    {
        Fight[][] campaigns = [.. spenders.Select(CampaignOf)];
        // A fight counts once however much was bought before it: 30 fights with 12 shopping trips
        // give 2.5. The division is in doubles, so a spender who never buys gives infinity and
        // fails instead of throwing. The worst seed decides.
        double[] gaps =
            [.. campaigns.Select(fights => (double)fights.Length / fights.Count(fight => fight.Purchases > 0))];
        Promise("on average buys something at least every second fight", gaps.Max() <= 2,
            $"every {Spread(gaps, "0.00")}");
        Note("  merges", Spread(campaigns.Select(fights => fights.Sum(fight => fight.Merges))));
        // OfType drops the nulls of players whose slots never filled up that way.
        int[] fullHouses = [.. spenders.Select(spender => spender.FullHouseAt).OfType<int>()];
        Note("  first full house with nothing to merge", $"wave {Spread(fullHouses)}, on {fullHouses.Length} seeds");
    }

    private void JudgeViewers(Playthrough[] viewers)
    {
        JudgeProgress(viewers);
        (int Viewer, int Buyer, int BuyerLost)[] pairs =
        [
            .. viewers.Join(Of(Player.Buyer), viewer => viewer.Seed, buyer => buyer.Seed, (viewer, buyer) =>
                (CampaignOf(viewer).Length, CampaignOf(buyer).Length, CampaignOf(buyer).Count(fight => !fight.IsWon))),
        ];
        // The join keeps only seeds that a buyer played too. With no pairs the comparison is
        // skipped, as it would otherwise hold without evidence.
        if (pairs is not [])
        {
            var fewer = pairs.Count(pair => pair.Viewer < pair.Buyer);
            Promise("finishes in fewer fights than the buyer", fewer == pairs.Length,
                $"on {fewer} of {pairs.Length} seeds; {Spread(pairs.Select(pair => pair.Buyer - pair.Viewer))} fewer");
        }

        int[] losses = [.. viewers.Select(viewer => CampaignOf(viewer).Count(fight => !fight.IsWon))];
        Promise("never loses", losses.All(lost => lost == 0), $"losses {Spread(losses)}");
        if (pairs is not [])
        {
            Note("  so saves about as many fights as the buyer loses",
                $"the buyer loses {Spread(pairs.Select(pair => pair.BuyerLost))}");
        }
    }

    private void JudgeProgress(Playthrough[] played)
    {
        Promise($"finishes level {lastLevel}", played.All(story => story.LevelsFinished >= lastLevel),
            $"level {Spread(played.Select(story => story.LevelsFinished))}");
        // These two notes count the whole playthrough, including any fights above the authored
        // levels.
        Note("  fights", Spread(played.Select(story => story.Fights.Count)));
        Note("  losses", Spread(played.Select(story => story.Fights.Count(fight => !fight.IsWon))));
    }

    private void JudgeEveryone()
    {
        Note("Everyone", "");
        Fight[] fights = [.. stories.SelectMany(CampaignOf)];
        (Playthrough Story, Fight Fight)[] drawnOut =
        [
            .. stories.SelectMany(story => CampaignOf(story).Select(fight => (story, fight)))
                .Where(pair => pair.fight.Seconds > LongestFight),
        ];
        // A long fight is excused if it fits in a minute without the held time: 72 s with 15 held
        // leaves 57 and passes, but with 8 held it leaves 64 and does not.
        var unheld = Array.FindAll(drawnOut, pair => !IsDrawnOutByHold(pair.Fight));
        Promise("a fight lasts 10 to 60 seconds",
            fights.All(fight => fight.Seconds >= ShortestFight) && unheld is [],
            $"{Spread(fights.Select(fight => fight.Seconds), "0.0")} s; over 60: {drawnOut.Length}, "
            + $"not for a held boss: {unheld.Length}" + (unheld is [var first, ..] ? $", first: {Name(first)}" : ""));
        // Only excused fights are tested against the higher limit, so an unexcused one breaks just
        // the promise above.
        Promise("a lone melee soldier holding a boss out of everyone's reach may draw one out to about 75",
            drawnOut.All(pair => !IsDrawnOutByHold(pair.Fight) || pair.Fight.Seconds <= LongestHeldFight),
            drawnOut is [] ? "none over 60 s" : $"longest: {Name(drawnOut.MaxBy(pair => pair.Fight.Seconds))}");

        var gold = stories.Max(story => story.LargestGold);
        var reach = lastLevel < GoldLevels ? $"to level {lastLevel}" : $"before level {GoldLevels}";
        // The bot stops recording gold at GoldLevels, so later amounts do not reach this test. The
        // bound is 214,748,364.
        Promise($"no gold amount comes near the 32-bit limit {reach}", gold < int.MaxValue / 10,
            $"at most {gold:N0}, against a tenth of it");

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
        // Each arrival is represented by its earliest wave over all players and seeds. Two that
        // share that wave, say both first seen after 3 wins, leave fewer distinct values than
        // arrivals and break the promise.
        int[] firsts = [.. arrivals.Select(waves => waves.Min())];
        Promise("one at a time", firsts.Distinct().Count() == firsts.Length, "");
    }

    private void JudgeNewcomers(Dictionary<SoldierType, double> worth)
    {
        Note("Worth a slot when it unlocks", "its damage in the next waves, against the mean of the earlier types");
        // The unrounded ratio is tested, so 0.996 is printed as x 1.00 and still fails.
        foreach (var (type, ratio) in worth)
            Promise($"{type}", ratio >= 1, $"x {ratio:0.00}");
    }

    private static string Name((Playthrough Story, Fight Fight) drawnOut)
    {
        var (story, fight) = drawnOut;
        // Player and seed are what --player and --one-seed need to play the fight again.
        return $"{story.Player} {story.Seed} at wave {fight.Wave}, level {fight.Level}: {fight.Seconds:0.0} s "
            + $"with a boss held for {fight.HeldSeconds:0.0}";
    }

    /// <summary>Whether the time that a boss was held accounts for all that a fight ran over a minute.</summary>
    private static bool IsDrawnOutByHold(Fight fight) => fight.Seconds - fight.HeldSeconds <= LongestFight;

    /// <summary>
    /// Each fight scores 0 or 100, so the mean is the percentage lost: 3 losses in 12 fights give
    /// 25. Without a fight after wave 10 the result is 0, which misses the lower bound of 10.
    /// </summary>
    private static double PercentLostAfterWave10(IEnumerable<Fight> fights) =>
        fights.Where(fight => fight.Wave > 10).Select(fight => fight.IsWon ? 0 : 100).DefaultIfEmpty().Average();
}
