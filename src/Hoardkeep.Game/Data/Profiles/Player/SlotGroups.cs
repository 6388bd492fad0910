using System.Text.RegularExpressions;

namespace Hoardkeep.Game.Data.Profiles.Player;

/// <summary>
/// Splits a slot text into one group for each slot. The game writes every slot as type:level, joined by commas, so a
/// byte that took a comma's place joins two entries, and a comma that took a byte's place splits one in two: either
/// way every later group would stand a slot off, and its soldier on a slot that he never stood on. Such groups are put
/// back, each into its own slot.
/// </summary>
public static partial class SlotGroups
{
    /// <summary>
    /// A group as it reads: null where it was lost, unsure where it may have lost a digit or damage left more than one
    /// reading, and not as written where it was split from its neighbour, though whole. Its readings are what the
    /// slot may have held, as far as the group still tells; none where nothing of it survives.
    /// </summary>
    public readonly record struct Group(
        string? Text, bool IsSure = true, bool IsAsWritten = true, IReadOnlyList<string>? Readings = null)
    {
        public Group(string text, IReadOnlyList<string> readings, bool isSure = true)
            : this(text, isSure, IsAsWritten: true, readings)
        {
        }

        /// <summary>
        /// Whether another file's entry for the slot agrees with what survives of it: the group that may be short of a
        /// digit, or it with the digit; one byte from a group that does not read, or from a reading of one that reads
        /// more than one way, or of the type that it still reads as, where it reads as one.
        /// </summary>
        public bool AgreesWith(string entry)
        {
            var isShort = !IsSure && Readings is [_];
            return Readings is null || Readings.Any(reading => isShort
                ? reading == entry || entry.Length == reading.Length + 1 && IsOneByteFrom(reading, entry)
                : IsOneByteFrom(reading, entry) || IsAlikeAsFarAsItReads(reading, entry));
        }
    }

    /// <param name="slots">
    /// How many slots the text is known to hold, which tells whether digits alone between two entries are all of one
    /// entry that lost its colon, or a piece that a comma cut off one of them.
    /// </param>
    /// <param name="theirs">
    /// The other file's groups, where it has a text: they tell which reading of two entries that lost their comma
    /// fits.
    /// </param>
    /// <param name="canStand">Whether an entry is one that a soldier can stand on, or an empty one.</param>
    public static List<Group> Split(
        string text, int slots, IReadOnlyList<string>? theirs = null, Predicate<string>? canStand = null)
    {
        var groups = text.Split(',');
        var read = new List<Group>();
        for (var at = 0; at < groups.Length; at++)
        {
            var (group, next) = (groups[at], at + 1 < groups.Length ? groups[at + 1] : null);
            if (IsEntry(group))
            {
                read.Add(new(group, [group]));
            }
            else if (Joined(group, theirs?.Skip(read.Count).Take(2).ToList() ?? [], canStand ?? (_ => true)) is { } pair)
            {
                read.AddRange(pair);
            }
            else if (next is not null && IsHalf(group) && IsHalf(next) && (group + next).Count(letter => letter == ':') <= 1)
            {
                // An entry that a comma cut in two.
                read.Add(new(null));
                at++;
            }
            else if ((group.Length == 0 || Digits().IsMatch(group) && groups.Length > slots) && (read.Count > 0 || next is not null))
            {
                // A comma took a digit of the next entry or of the one before, and cut off what stands here: either
                // may be short of it.
                if (read.Count > 0 && read[^1].Text is { } before)
                    read[^1] = read[^1] with { IsSure = false };
                if (next is not null && IsEntry(next))
                {
                    read.Add(new(next, [next], isSure: false));
                    at++;
                }
            }
            else
            {
                read.Add(new(null, Readings: [group]));
            }
        }

        return read;
    }

    private static bool IsEntry(string group) => Entry().IsMatch(group);

    // A part of one entry: digits and at most its colon, but not the whole of it.
    private static bool IsHalf(string group) => Half().IsMatch(group) && !IsEntry(group);

    // Two entries that lost their comma, or the one byte that stood in its place. Of the ways to read them, the one
    // that the other file's entries fit goes first; where none fits, or more than one, a slot on which the ways differ
    // is unsure and holds them all, and reads as the first: a comma lost loses no byte.
    private static Group[]? Joined(string group, List<string> theirs, Predicate<string> canStand)
    {
        if (group.Count(letter => letter == ':') < 2)
            return null;
        var deleted = Enumerable.Range(1, Math.Max(0, group.Length - 1)).Select(at => (group[..at], group[at..]));
        var changed = Enumerable.Range(1, Math.Max(0, group.Length - 2)).Select(at => (group[..at], group[(at + 1)..]));
        var ways = deleted.Concat(changed).Distinct()
            .Where(way => IsEntry(way.Item1) && IsEntry(way.Item2) && canStand(way.Item1) && canStand(way.Item2))
            .ToList();
        if (ways is [])
            return null;

        var fits = ways.Select(way => (way == (Their(0), Their(1)) ? 2 : 0) + (way.Item1 == Their(0) || way.Item2 == Their(1) ? 1 : 0)).ToList();
        var fitting = ways.Where((_, at) => fits[at] == fits.Max()).ToList();
        if (fits.Max() > 0 && fitting is [var fit])
            return [new(fit.Item1, IsAsWritten: false, Readings: [fit.Item1]), new(fit.Item2, IsAsWritten: false, Readings: [fit.Item2])];

        return [Slot(fitting.ConvertAll(way => way.Item1)), Slot(fitting.ConvertAll(way => way.Item2))];

        string? Their(int place) => place < theirs.Count ? theirs[place] : null;

        static Group Slot(List<string> readings) =>
            new(readings[0], IsSure: readings.Distinct().Count() == 1, IsAsWritten: false, readings.Distinct().ToList());
    }

    // One byte changed, lost or put in.
    private static bool IsOneByteFrom(string text, string other)
    {
        if (Math.Abs(text.Length - other.Length) > 1)
            return false;
        var start = 0;
        while (start < text.Length && start < other.Length && text[start] == other[start])
            start++;
        var (end, otherEnd) = (text.Length, other.Length);
        while (end > start && otherEnd > start && text[end - 1] == other[otherEnd - 1])
            (end, otherEnd) = (end - 1, otherEnd - 1);
        return end - start <= 1 && otherEnd - start <= 1;
    }

    // The digits that still read as its type are the entry's type, where any do, or it with a digit put in: a soldier
    // of another type, or an empty slot, is none that this one was. Digits alone may hold the type and the level.
    private static bool IsAlikeAsFarAsItReads(string text, string entry)
    {
        if (entry.Split(':') is not [var type, _])
            return false;
        var own = LeadingDigits().Match(text).Value;
        return own.Length == text.Length
            ? own.StartsWith(type, StringComparison.Ordinal)
            : own.Length == 0 || own == type || own.Length == type.Length + 1 && IsOneByteFrom(own, type);
    }

    [GeneratedRegex(@"^\d+:-?\d+$")]
    private static partial Regex Entry();

    [GeneratedRegex(@"^-?\d*:?-?\d*$")]
    private static partial Regex Half();

    [GeneratedRegex(@"^\d*$")]
    private static partial Regex Digits();

    [GeneratedRegex(@"^\d*")]
    private static partial Regex LeadingDigits();
}
