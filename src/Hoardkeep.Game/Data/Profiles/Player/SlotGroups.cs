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
    /// A group as it reads: null where it was lost, unsure where it may have lost a digit, and not as written where
    /// it was split from its neighbour, though whole.
    /// </summary>
    public readonly record struct Group(string? Text, bool IsSure = true, bool IsAsWritten = true);

    /// <param name="slots">
    /// How many slots the text is known to hold, which tells whether digits alone between two entries are all of one
    /// entry that lost its colon, or a piece that a comma cut off one of them.
    /// </param>
    public static List<Group> Split(string text, int slots)
    {
        var groups = text.Split(',');
        var read = new List<Group>();
        for (var at = 0; at < groups.Length; at++)
        {
            var (group, next) = (groups[at], at + 1 < groups.Length ? groups[at + 1] : null);
            if (IsEntry(group))
            {
                read.Add(new(group));
            }
            else if (Joined(group) is { } pair)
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
                    read[^1] = new(before, IsSure: false);
                if (next is not null && IsEntry(next))
                {
                    read.Add(new(next, IsSure: false));
                    at++;
                }
            }
            else
            {
                read.Add(new(null));
            }
        }

        return read;
    }

    private static bool IsEntry(string group) => Entry().IsMatch(group);

    // A part of one entry: digits and at most its colon, but not the whole of it.
    private static bool IsHalf(string group) => Half().IsMatch(group) && !IsEntry(group);

    // Two entries and the one byte that stood in their comma's place. Where more than one byte could be it, both are
    // lost, though each still holds its slot.
    private static Group[]? Joined(string group)
    {
        if (group.Count(letter => letter == ':') < 2)
            return null;
        var splits = Enumerable.Range(1, Math.Max(0, group.Length - 2))
            .Where(at => IsEntry(group[..at]) && IsEntry(group[(at + 1)..]))
            .ToList();
        return splits switch
        {
            [var at] => [new(group[..at], IsAsWritten: false), new(group[(at + 1)..], IsAsWritten: false)],
            [_, _, ..] => [new(null), new(null)],
            _ => null,
        };
    }

    [GeneratedRegex(@"^\d+:-?\d+$")]
    private static partial Regex Entry();

    [GeneratedRegex(@"^-?\d*:?-?\d*$")]
    private static partial Regex Half();

    [GeneratedRegex(@"^\d*$")]
    private static partial Regex Digits();
}
