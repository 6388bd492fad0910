/*
 * Runs one seeded monkey from launch to report. Play draws a move, runs it and checks the rules,
 * step after step, then ends with an inspection and a quit that is compared with the restart. The
 * first exception, from a broken rule or from elsewhere, ends the play and becomes the report's
 * BrokenRule, with the trail of recent moves that Note keeps.
 */
namespace Hoardkeep.Playtest.Monkeying;

/// <summary>Plays at random and holds the game to its rules. The same seed and setup give the same play.</summary>
public sealed partial class Monkey
{
    private const int TrailLength = 12;

    private readonly int seed;
    private readonly Chance chance;
    private readonly GameDriver game;
    private readonly Action<string>? trace;
    private readonly Queue<string> trail = [];
    private readonly HashSet<string> screensSeen = [];
    private readonly HashSet<string> buttonsTapped = [];
    private int steps;
    private int inspections;
    private int restarts;

    public Monkey(int seed, DriverSetup setup, Action<string>? trace = null)
    {
        (this.seed, chance, this.trace) = (seed, new Chance(seed), trace);
        game = new GameDriver(setup);
        trace?.Invoke(Conditions.Describe(setup));
    }

    public MonkeyReport Play(int stepCount)
    {
        string? brokenRule = null;
        try
        {
            while (steps < stepCount)
            {
                steps++;
                DrawMove()();
                CheckStep();
            }

            Inspect();
            QuitAndCompare();
        }
        catch (Exception exception)
        {
            // A broken rule speaks for itself, while another exception needs its type and stack
            // trace.
            var what = exception is BrokenRuleException ? exception.Message : exception.ToString();
            brokenRule = $"step {steps}: {what}\n  after: {string.Join("; ", trail)}\n"
                + $"  under: {Conditions.Describe(game.Setup)}";
        }

        // Absences pass on the game's clock too, so they come off: 1000 s elapsed with 900 s away
        // make 100 s played.
        var seconds = game.Clock.GetElapsedTime(0).TotalSeconds - secondsAway;
        return new MonkeyReport(seed, steps, seconds, inspections, restarts, screensSeen, buttonsTapped, brokenRule);
    }

    private void Note(string move)
    {
        trail.Enqueue(move);
        if (trail.Count > TrailLength)
            trail.Dequeue();
        trace?.Invoke($"{steps} {move}  [{string.Join(' ', game.Screens)}] {GameController.Existing?.State} "
            + string.Concat(game.GroupsOnMap));
    }

    /// <summary>
    /// Takes a draw at each call, so a call more or less shifts what the seed gives afterwards.
    /// </summary>
    private bool OnceIn(int times) => chance.Range(0, times) == 0;
}
