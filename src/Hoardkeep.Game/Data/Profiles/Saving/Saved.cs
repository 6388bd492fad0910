using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// The stored forms of the saved state. A value that cannot be right counts as absent, and the rest still loads.
/// </summary>
public static class Saved
{
    // No play comes near these. Levels and prices are worked out step by step, so far higher ones would stall a start.
    public const int HighestLevel = 9999;
    public const int HighestCount = 1_000_000;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static bool IsLevel(int number) => number is >= 1 and <= HighestLevel;

    public static bool IsCount(int number) => number is >= 0 and <= HighestCount;

    /// <summary>Reads a flag; a number other than 0 and 1 cannot be right.</summary>
    public static bool ReadFlag(string key, bool absent = false) => (ReadInt(key, number => number is 0 or 1) ?? (absent ? 1 : 0)) == 1;

    public static void WriteFlag(string key, bool value) => Prefs.WriteInt(key, value ? 1 : 0);

    public static int ReadCount(string key, int absent = 0) => ReadInt(key, IsCount) ?? absent;

    /// <summary>Reads a member of an enumeration that counts from 0.</summary>
    public static T? ReadEnum<T>(string key)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return ReadInt(key, number => number >= 0 && number < members.Length) is { } number ? members[number] : null;
    }

    /// <summary>
    /// Reads a whole number; null when it is absent, or cannot be right, which is logged. One that cannot be right
    /// gives way to the mend given or the other file's, as <see cref="Prefs.Read"/> says.
    /// </summary>
    public static int? ReadInt(
        string key, Predicate<int> isSound, Func<int?>? mend = null, Func<int?, int?, bool>? keepsMore = null) =>
        Prefs.Read(key, WholeNumber(isSound), null, mend ?? (() => null), keepsMore);

    /// <summary>
    /// Reads a whole number: an absent one is the given default, and one that cannot be right is the other file's,
    /// where that one is right and keeps more than what the rest of the save works out, which stands otherwise.
    /// </summary>
    public static int ReadInt(
        string key, Predicate<int> isSound, int absent, Func<int> standIn, Func<int, int, bool>? keepsMore = null) =>
        Prefs.Has(key)
            ? ReadInt(key, isSound, () => standIn(),
                keepsMore is null ? null : (theirs, mended) => keepsMore(theirs!.Value, mended!.Value))!.Value
        : Prefs.IsStored(key) ? standIn()
        : absent;

    /// <summary>The judge of a whole number that the check given finds right.</summary>
    public static Judge<int?> WholeNumber(Predicate<int> isSound) => (object stored, out int? value) =>
    {
        var fault = StoredForms.WholeNumber(stored, out var number) ?? (isSound(number) ? null : $"{number} cannot be right.");
        value = fault is null ? number : null;
        return fault;
    };

    public static ulong? ReadPrice(string key) => Prefs.Read(key, SavedForms.Price, null, () => null);

    public static void WritePrice(string key, ulong price) =>
        Prefs.WriteString(key, price.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads one record, member by member.</summary>
    public static T? ReadRecord<T>(string key, Func<SavedRecord, T> read)
        where T : class =>
        SavedRecord.ReadAll(key, all => all.ValueKind == JsonValueKind.Object ? read(all) : null);

    /// <summary>
    /// Reads a list item by item. Where an item cannot be right, a list of fixed places takes the other file's item in
    /// its place, or else its stand-in, and another list drops it, unless the other file's list differs only there; a
    /// missing item is taken so too, and one beyond the length is dropped. An empty list of fixed places counts as
    /// absent.
    /// </summary>
    public static List<T>? ReadRecords<T>(
        string key, Func<SavedRecord, int, T?> read, Func<int, T?>? standIn = null, int? length = null)
        where T : class
    {
        if (length is not null && Prefs.ReadString(key).Trim() == "[]")
            return null;

        return SavedRecord.ReadAll(key, all => all.ValueKind == JsonValueKind.Array ? ReadItems(all) : null);

        List<T> ReadItems(SavedRecord all)
        {
            // Each item as it is stored, or null where it was lost as it was read.
            var (list, stored) = (new List<T>(), new List<string?>());
            foreach (var item in length is null ? all.ItemsAlone : all.Items)
            {
                if (list.Count == length)
                    return all.Damaged($"more than {length} items", list);
                var losses = all.Losses;
                var kept = read(item, list.Count) ?? item.Damaged("an item", InPlace(all, list.Count));
                stored.Add(all.Losses == losses ? item.Text : null);
                if (kept is not null)
                    list.Add(kept);
            }

            while (list.Count < length && InPlace(all, list.Count) is { } missing)
                list.Add(all.Damaged($"fewer than {length} items", missing));
            var theirs = length is null && all.Losses > 0 ? Filling(all.Other, stored) : null;
            return OtherFile.IsTaken(theirs is not null, theirs, list, keepsMore: null) ? theirs! : list;
        }

        // Only a list of fixed places tells which of the other file's items stood where one is lost.
        T? InPlace(SavedRecord all, int place)
        {
            var beside = length is null ? null : all.Beside(place);
            var (theirs, mended) = (beside is null ? null : read(beside, place), standIn?.Invoke(place));
            return OtherFile.IsTaken(theirs is not null, theirs, mended, keepsMore: null) ? theirs : mended;
        }

        // Items of another list may have moved between the saves, so the other file's list is taken only where it
        // reads whole, is as long, and holds every item that was kept in its place: it differs only where one was lost.
        // A byte in a comma's place makes one lost item of two, so that the other file's list may be one item longer,
        // and hold those after it one place on.
        List<T>? Filling(SavedRecord? other, List<string?> stored)
        {
            var lost = stored.FindIndex(own => own is null);
            var isJoined = other?.Count == stored.Count + 1 && stored.Count(own => own is null) == 1;
            if (other is not { ValueKind: JsonValueKind.Array } || other.Count != stored.Count && !isJoined)
                return null;
            var theirs = new List<T>();
            foreach (var item in other.ItemsAlone)
            {
                var place = theirs.Count;
                var own = !isJoined || place < lost ? stored[place] : place > lost + 1 ? stored[place - 1] : null;
                if (own is not null && own != item.Text || read(item, place) is not { } their)
                    return null;
                theirs.Add(their);
            }

            return other.Losses == 0 ? theirs : null;
        }
    }

    /// <summary>Reads a list of plain values item by item, as <see cref="ReadRecords"/> does.</summary>
    public static List<T>? ReadValues<T>(string key, Func<SavedRecord, int, T?> read, Func<int, T?>? standIn = null)
        where T : struct =>
        ReadRecords(key, (item, place) => Box(read(item, place)), place => Box(standIn?.Invoke(place)))
            ?.ConvertAll(box => box.Value);

    public static void WriteJson<T>(string key, T value) =>
        Prefs.WriteString(key, JsonSerializer.Serialize(value, Json));

    private static StrongBox<T>? Box<T>(T? value)
        where T : struct => value is { } kept ? new StrongBox<T>(kept) : null;

    /// <summary>Reads a text by the parse given; one that does not parse gives way to the other file's.</summary>
    public static T? ReadText<T>(string key, Func<string, T> parse) => Prefs.Read(key, Parsed(parse), default, () => default);

    /// <summary>The judge of a text that the parse given reads; an empty one reads as nothing.</summary>
    public static Judge<T?> Parsed<T>(Func<string, T> parse) => (object stored, out T? value) =>
    {
        value = default;
        if (StoredForms.Text(stored, out var text) is { } fault)
            return fault;
        try
        {
            value = text.Length == 0 ? default : parse(text);
            return null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            return error.Message;
        }
    };
}
