/*
 * Turns a line of text into an action on the game and answers with a JSON report. Answer splits
 * the line, StepFor matches the words to an action, and a DriverException from either step becomes
 * the report's error instead of ending the session. Quit and kill set HasEnded, which tells the
 * caller to send no more lines.
 */
namespace Hoardkeep.Playtest.Running;

/// <summary>The command language of `run`.</summary>
public sealed class Commands(GameDriver game, CancellationToken quit)
{
    private const double LongestSpan = 1e9;

    public bool HasEnded { get; private set; }

    /// <summary>Carries out one command and returns the game's state after it, as JSON.</summary>
    public string Answer(string line)
    {
        try
        {
            // The line must hold a word, as words[0] is read next; the caller skips blank ones.
            var words = line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            // Cut from the line itself so that inner spaces survive: "type a  b" types "a  b".
            var rest = line.Trim()[words[0].Length..].TrimStart();
            StepFor(words, rest)();

            // The disk keeps up with the clock of the game, as it would in real time.
            Prefs.AwaitFlushes();
            return GameReport.Of(game, error: null);
        }
        catch (DriverException exception)
        {
            return GameReport.Of(game, exception.Message);
        }
    }

    /// <summary>
    /// The count of words must fit as well, so "tap" alone is no command. Numbers are parsed only
    /// when the action runs, still within Answer's try.
    /// </summary>
    private Action StepFor(string[] words, string rest) => words switch
    {
        ["wait", var seconds] => () => Wait(Number(seconds)),
        ["tap", var button] => () => game.Tap(button),
        ["drag", var from, var to] => () => game.Drag(Index(from), Index(to)),
        ["touch", var x, var y] => () => game.Touch(Point(x, y)),
        ["swipe", var x1, var y1, var x2, var y2] => () => game.Swipe(Point(x1, y1), Point(x2, y2)),
        ["key", var name] => () => game.Press(KeyNamed(name)),
        ["type", _, ..] => () => game.Type(rest),
        ["away", var seconds] => () => game.Away(Number(seconds)),
        ["shot", _, ..] => () => game.Shot(rest),
        ["quit"] => () => End(isSaving: true),
        ["kill"] => () => End(isSaving: false),
        _ => throw new DriverException($"not a command: {string.Join(' ', words)}"),
    };

    // Second by second, so that a signal to quit need not sit out a long wait.
    private void Wait(double seconds)
    {
        // A wait of 2.5 seconds goes as 1, 1 and 0.5.
        for (var left = seconds; left > 0; left--)
        {
            if (quit.IsCancellationRequested)
                throw new DriverException("the wait was cut short by a signal to quit");
            game.Wait(Math.Min(left, 1));
        }
    }

    /// <summary>
    /// A kill skips game.Quit, and with it the save made there.
    /// </summary>
    private void End(bool isSaving)
    {
        if (isSaving)
            game.Quit();
        HasEnded = true;
    }

    private static Vector2 Point(string x, string y) => GameDriver.PointAt((float)Number(x), (float)Number(y));

    /// <summary>
    /// NaN and infinity fail the range check, so they are refused too.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, out var number) && number is >= 0 and <= LongestSpan
            ? number
            : throw new DriverException($"not a number from 0 to {LongestSpan}: {word}");

    private static int Index(string word) =>
        int.TryParse(word, out var index) ? index : throw new DriverException($"not a slot: {word}");

    /// <summary>
    /// The digit keys must follow each other in Key, as 7 becomes Key.Zero + 7. The letter check
    /// comes before Enum.TryParse because that would also take a bare number such as 12.
    /// </summary>
    private static Key KeyNamed(string name) => name switch
    {
        [>= '0' and <= '9' and var digit] => Key.Zero + (digit - '0'),
        _ when char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) => key,
        _ => throw new DriverException($"not a key: {name}"),
    };
}
