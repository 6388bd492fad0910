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
    /// gives way to the other file's, where that one can.
    /// </summary>
    public static int? ReadInt(string key, Predicate<int> isSound)
    {
        while (Prefs.Has(key))
        {
            var number = Prefs.ReadInt(key);
            if (!Prefs.Has(key))
                return null;
            if (isSound(number))
                return number;

            Prefs.Reject(key, $"{number} cannot be right.");
        }

        return null;
    }

    /// <summary>
    /// Reads a whole number: an absent one is the given default, and one that cannot be right is worked out from the
    /// rest of the save.
    /// </summary>
    public static int ReadInt(string key, Predicate<int> isSound, int absent, Func<int> standIn) =>
        Prefs.IsStored(key) ? ReadInt(key, isSound) ?? standIn() : absent;

    public static ulong? ReadPrice(string key) =>
        ReadText<ulong?>(key, text => ulong.Parse(text, CultureInfo.InvariantCulture));

    public static void WritePrice(string key, ulong price) =>
        Prefs.WriteString(key, price.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads one record, member by member.</summary>
    public static T? ReadRecord<T>(string key, Func<SavedRecord, T> read)
        where T : class =>
        SavedRecord.ReadAll(key, all => all.ValueKind == JsonValueKind.Object ? read(all) : null);

    /// <summary>
    /// Reads a list item by item. Where an item cannot be right, a list of fixed places takes its stand-in, and another
    /// list drops it; a missing item is a stand-in too, and one beyond the length is dropped. An empty list of fixed
    /// places counts as absent.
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
            var list = new List<T>();
            foreach (var item in all.Items)
            {
                if (list.Count == length)
                    return all.Damaged($"more than {length} items", list);
                if ((read(item, list.Count) ?? item.Damaged("an item", standIn?.Invoke(list.Count))) is { } kept)
                    list.Add(kept);
            }

            while (list.Count < length && standIn?.Invoke(list.Count) is { } missing)
                list.Add(all.Damaged($"fewer than {length} items", missing));
            return list;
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

    public static T? ReadText<T>(string key, Func<string, T> parse)
    {
        var text = Prefs.ReadString(key);
        try
        {
            return text.Length == 0 ? default : parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            Prefs.Reject(key, error.Message);
            return Prefs.Has(key) ? ReadText(key, parse) : default;
        }
    }
}
