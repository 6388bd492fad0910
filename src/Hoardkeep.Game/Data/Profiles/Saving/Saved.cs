using System.Globalization;
using System.Text.Json;

namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// The stored forms of the saved state. A value that cannot be used counts as absent, and the rest still loads.
/// </summary>
public static class Saved
{
    // No play comes near these. Levels and prices are worked out step by step, so far higher ones would stall a start.
    private const int HighestLevel = 9999;
    private const int HighestCount = 1_000_000;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static bool IsLevel(int number) => number is >= 1 and <= HighestLevel;

    public static bool IsCount(int number) => number is >= 0 and <= HighestCount;

    public static bool ReadFlag(string key, bool absent = false) => Prefs.ReadInt(key, absent ? 1 : 0) == 1;

    public static void WriteFlag(string key, bool value) => Prefs.WriteInt(key, value ? 1 : 0);

    public static int ReadCount(string key, int absent = 0) => ReadInt(key, absent, IsCount);

    /// <summary>Reads a level of the campaign, where those below the first play as the first.</summary>
    public static int ReadLevel(string key) => ReadInt(key, 1, level => level <= HighestLevel);

    /// <summary>Reads a member of an enumeration that counts from 0, which also stands in for an absent one.</summary>
    public static T ReadEnum<T>(string key)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[ReadInt(key, 0, number => number >= 0 && number < members.Length)];
    }

    public static ulong ReadPrice(string key, ulong absent) =>
        ReadText<ulong?>(key, text => ulong.Parse(text, CultureInfo.InvariantCulture)) ?? absent;

    public static void WritePrice(string key, ulong price) =>
        Prefs.WriteString(key, price.ToString(CultureInfo.InvariantCulture));

    public static T? ReadJson<T>(string key, Predicate<T> isSound)
        where T : class =>
        ReadText(key, text => JsonSerializer.Deserialize<T>(text, Json) is { } value && isSound(value)
            ? value
            : throw new FormatException("It holds values that the game does not have."));

    /// <summary>Reads a list whose every item is sound at its place, of this length if one is given.</summary>
    public static List<T>? ReadList<T>(string key, Func<T, int, bool> isSound, int? length = null) =>
        ReadJson<List<T>>(key, list => list.Count == (length ?? list.Count)
            && list.Index().All(entry => entry.Item is not null && isSound(entry.Item, entry.Index)));

    public static void WriteJson<T>(string key, T value) =>
        Prefs.WriteString(key, JsonSerializer.Serialize(value, Json));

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
            return default;
        }
    }

    private static int ReadInt(string key, int absent, Predicate<int> isSound)
    {
        var number = Prefs.ReadInt(key, absent);
        if (isSound(number))
            return number;

        Prefs.Reject(key, $"{number} is out of range.");
        return absent;
    }
}
