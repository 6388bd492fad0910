namespace Hoardkeep.Engine.Storage;

/// <summary>
/// Reads the pairs of a flat JSON object that damage has made invalid, one at a time. A pair that can't be read is
/// passed over up to the next comma or line, and the pairs after it still count: the printer puts every pair on a line
/// of its own, and no text holds a line break, so no damage reaches past its line.
/// </summary>
internal sealed class PrefsScanner(string text, SavedCheck check)
{
    private readonly PrefsCursor cursor = new(text);

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>The keys whose values run into damage on their line, and may have lost part of themselves.</summary>
    public HashSet<string> Suspect { get; } = [];

    /// <summary>The first sign of damage, or null for a whole save.</summary>
    public string? Damage { get; private set; }

    public PrefsScanner Scan()
    {
        cursor.SkipSpace();
        if (cursor.AtEnd)
            Note("it is empty");
        else if (!cursor.Take('{'))
            Note("it does not begin as an object");
        isLined = cursor.IsAtLineEnd() || cursor.AreLinesPairs();

        for (var isOpen = true; ; cursor.SkipSpace())
        {
            if (cursor.AtEnd)
                return isOpen ? Note("it is cut short") : this;
            if (!isOpen)
                Note("there is more after its end");
            isOpen = !cursor.Take('}');
            if (isOpen && !ReadPair())
                cursor.PassOver();
        }
    }

    // Where the value of the pair under way begins, once its key and colon are read.
    private int valueStart;

    // Whether the pairs stand a line each, as the printer puts them, rather than on a line that someone wrote. Damage may
    // fall on the first line, so the lines after it tell as well.
    private bool isLined;

    private bool ReadPair()
    {
        var start = cursor.At;
        valueStart = -1;
        if (cursor.ReadText() is not { } key)
            return Failed(start, $"it can't be read at {cursor.Quote(start)}");
        if (!cursor.Take(':'))
            return Failed(start, $"it can't be read at {cursor.Quote(start)}", key);
        valueStart = cursor.At;
        if (cursor.ReadValue() is not { } value)
            return Failed(start, $"it can't be read at {cursor.Quote(start)}", key);
        switch (isLined ? LineEnd(key, value) : Ending.ReadOn)
        {
            case Ending.Taken:
                return true;
            case Ending.Cut:
                return Failed(start, $"the value of \"{key}\" runs on into {cursor.Quote(cursor.At)}", key);
        }

        cursor.SkipSpace(newLines: false);

        // A number at the very end may have lost digits; a text has its closing quote.
        var isCut = cursor.AtEnd && value is double;
        if (isCut || !cursor.AtEnd && cursor.Next is not (',' or '}' or '\n'))
            return Failed(start, $"the value of \"{key}\" runs on into {cursor.Quote(cursor.At)}", key);
        if (!isLined && value is double && !cursor.IsBeforePairOrEnd())
        {
            // On one line a stray comma or brace may cut a number in two, and its first part reads as a number: what
            // follows says so, and is damage of its own.
            Suspect.Add(key);
        }

        if (!cursor.AtEnd && cursor.Next == ',')
            cursor.Skip();
        else if (!cursor.IsBeforeEnd())
        {
            // Where the comma went, the last digits of a number may have gone with it.
            if (value is double)
            {
                Lose(key, $"no comma follows \"{key}\"");
                return true;
            }

            Note($"no comma follows \"{key}\"");
        }

        Add(key, value);
        return true;
    }

    // Bytes that are no text damage the file, and the check of the value says whether the rest of it serves: one group
    // of a list may cost only itself.
    private void Add(string key, object value)
    {
        if (value is string words && words.Contains('\uFFFD'))
            Note($"the value of \"{key}\" holds bytes that are not text");
        if (check(key, value) is { } fault)
            Lose(key, $"\"{key}\": {fault}");
        else if (!Values.TryAdd(key, value))
            Note($"it holds \"{key}\" twice");
    }

    // How the line of a pair ends, after its value.
    private enum Ending
    {
        // As the printer ends it, or as a hand that put more pairs on the line: what follows is read as it comes.
        ReadOn,

        // Otherwise than a save's; the value is suspect, and what follows is read as it comes.
        Marred,

        // The value is taken whole, and the scan goes on past the line.
        Taken,

        // The value may have lost part of itself and is lost.
        Cut,
    }

    // The printer ends a pair's line right after its value and comma, and the last pair's without the comma; a hand
    // may go on with another pair after the comma. A line that ends right after its value, with no pair anywhere
    // after it, ends as the last pair's does, and whatever damage took the closing brace spares it. Where one byte
    // stands in the comma's place and the next line begins a pair, only the comma is lost, and the value is taken
    // whole, unless it is a number that runs right up to the line's end: the byte may have become its last digit, so
    // it is kept but suspect. Any other end marks the value as suspect too, which a merge ranks below a whole one of
    // the other file; what is then read of it goes on as on a line written by hand, or where a number stops at no
    // comma or end, it is lost.
    private Ending LineEnd(string key, object value)
    {
        var rest = cursor.RestOfLine();
        var isLast = cursor.IsBeforeEnd(afterLine: true);
        var isHandWritten = rest.StartsWith(",") && rest[1..].TrimStart(" \t").StartsWith("\"");
        if (rest.TrimEnd(" \t").SequenceEqual(",") || rest.IsEmpty && isLast || isHandWritten)
            return Ending.ReadOn;
        if (rest.IsEmpty && !cursor.IsPairAfterLine())
        {
            Note("it does not end as a save's");
            Add(key, value);
            cursor.At = cursor.NextLine();
            return Ending.Taken;
        }

        var hasPairAfter = !isLast && cursor.IsBeforePair();
        if (rest.Length <= 1 && hasPairAfter)
        {
            Note($"the comma after \"{key}\" is lost");
            if (rest.IsEmpty && value is double)
                Suspect.Add(key);
            cursor.At += rest.Length;
            Add(key, value);
            return Ending.Taken;
        }

        Note($"the line of \"{key}\" does not end as a save's");
        Suspect.Add(key);
        return value is double && rest.Length > 0 && rest[0] is not (',' or '}' or ' ' or '\t')
            ? Ending.Cut
            : Ending.Marred;
    }

    private bool Failed(int start, string damage, string? key = null)
    {
        if (key is not null && valueStart >= 0 && Salvaged(key, damage))
            return true;
        if (key is null)
            Note(damage);
        else
            Lose(key, damage);
        cursor.At = start;
        return false;
    }

    // A byte that broke a text, a quote or a control among them, need not cost all of it: where the check of its key
    // takes what is left, one group of a list costs only itself.
    private bool Salvaged(string key, string damage)
    {
        var end = cursor.At;
        cursor.At = valueStart;
        if (cursor.SalvageText() is { } text && check(key, text) is null && !Values.ContainsKey(key))
        {
            Note(damage);
            Values.Add(key, text);
            Suspect.Add(key);
            return true;
        }

        cursor.At = end;
        return false;
    }

    // The key itself may be the damaged part: then its stand-in is never read, and it is not written back either.
    private void Lose(string key, string damage)
    {
        Note(damage);
        Values.TryAdd(key, DamagedValue.Instance);
    }

    private PrefsScanner Note(string damage)
    {
        Damage ??= damage;
        return this;
    }
}
