namespace Hoardkeep.Playtest.Bots;

/// <summary>The campaign's promises about its pace, each held against what the bots measured.</summary>
public sealed partial class PaceTable
{
    public const int AuthoredLevels = 20;

    /// <summary>The level before which no gold amount may come near the 32-bit limit.</summary>
    public const int GoldLevels = 60;

    private const double ShortestFight = 10;
    private const double LongestFight = 60;

    // Where a lone melee soldier keeps a boss out of everyone else's reach.
    private const double LongestHeldFight = 75;

    private readonly List<(bool? IsHeld, string Promise, string Measured)> lines = [];
    private readonly Playthrough[] stories;
    private readonly int lastLevel;

    public PaceTable(Playthrough[] stories, Dictionary<SoldierType, double> worth, int lastLevel)
    {
        (this.stories, this.lastLevel) = (stories, lastLevel);
        Judge(Player.Pupil, JudgePupils);
        Judge(Player.Idler, JudgeIdlers);
        Judge(Player.Buyer, JudgeBuyers);
        Judge(Player.Casual, JudgeCasuals);
        Judge(Player.Viewer, JudgeViewers);
        JudgeEveryone();
        JudgeArrivals();
        JudgeNewcomers(worth);
    }

    public bool Holds => lines.All(line => line.IsHeld != false);

    public void Print(TextWriter output)
    {
        var width = lines.Max(line => line.Promise.Length);
        foreach (var (isHeld, promise, measured) in lines)
        {
            var verdict = isHeld switch { true => "held", false => "NOT HELD", null => "" };
            output.WriteLine($"{verdict,-8}  {promise.PadRight(width)}  {measured}".TrimEnd());
        }
    }

    /// <summary>The least and the most of some numbers, with their mean.</summary>
    private static string Spread(IEnumerable<double> values, string format = "0")
    {
        double[] all = [.. values];
        if (all is [])
            return "none";
        var (least, most) = (all.Min().ToString(format), all.Max().ToString(format));
        return least == most ? least : $"{least} to {most} (mean {all.Average().ToString(format)})";
    }

    private static string Spread(IEnumerable<int> values) => Spread(values.Select(value => (double)value));

    /// <summary>The fights of the authored levels, about which the promises are made.</summary>
    private static Fight[] CampaignOf(Playthrough story) =>
        [.. story.Fights.Where(fight => fight.Level <= AuthoredLevels)];

    private static int LongestLosingRun(Fight[] fights) =>
        fights.Where(fight => !fight.IsWon).CountBy(fight => fight.Wave)
            .Select(run => run.Value).DefaultIfEmpty().Max();

    private Playthrough[] Of(Player player) => Array.FindAll(stories, story => story.Player == player);

    private void Judge(Player player, Action<Playthrough[]> judge)
    {
        if (Of(player) is not { Length: > 0 } played)
            return;

        Note($"{player}, {played.Length} seeds", "");
        judge(played);
    }

    private void Promise(string promise, bool isHeld, string measured) => lines.Add((isHeld, "  " + promise, measured));

    private void Note(string what, string measured) => lines.Add((null, what, measured));
}
