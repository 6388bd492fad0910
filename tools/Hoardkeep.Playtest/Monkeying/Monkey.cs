using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Monkeying;

/// <summary>Plays at random and holds the game to its rules. Its seed decides everything, so it can be replayed.</summary>
public sealed partial class Monkey
{
    private const int TrailLength = 12;

    private readonly Chance chance;
    private readonly GameDriver game;
    private readonly Action<string>? trace;
    private readonly Queue<string> trail = [];
    private readonly HashSet<string> screensSeen = [];
    private readonly HashSet<string> buttonsTapped = [];
    private int steps;
    private int inspections;
    private int restarts;

    /// <summary>Plays under conditions that the seed draws, unless it is given some.</summary>
    public Monkey(int seed, DriverSetup? setup = null, Action<string>? trace = null)
    {
        (chance, this.trace) = (new Chance(seed), trace);
        setup ??= Conditions.Draw(seed, chance);
        trace?.Invoke(Conditions.Describe(setup));
        game = new GameDriver(setup);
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
            var what = exception is BrokenRuleException ? exception.Message : exception.ToString();
            brokenRule = $"step {steps}: {what}\n  after: {string.Join("; ", trail)}\n  under: {Conditions.Describe(game.Setup)}";
        }

        var seconds = game.Clock.GetElapsedTime(0).TotalSeconds - secondsAway;
        return new MonkeyReport(steps, seconds, inspections, restarts, screensSeen, buttonsTapped, brokenRule);
    }

    private void Note(string move)
    {
        trail.Enqueue(move);
        if (trail.Count > TrailLength)
            trail.Dequeue();
        trace?.Invoke($"{steps} {move}  [{string.Join(' ', game.Screens)}] {GameController.Existing?.State} "
            + string.Concat(game.GroupsOnMap));
    }

    private bool OnceIn(int times) => chance.Range(0, times) == 0;
}
