using System.Text.Json;

namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// A stored JSON value, read member by member: a member that is missing or cannot be right takes the value given
/// in its place, and only that member is lost. What was lost is logged once for the key.
/// </summary>
public sealed class SavedRecord
{
    private readonly JsonElement element;
    private readonly List<string> damage;

    private SavedRecord(JsonElement element, List<string> damage) => (this.element, this.damage) = (element, damage);

    public JsonValueKind ValueKind => element.ValueKind;

    public IEnumerable<SavedRecord> Items => element.EnumerateArray().Select(item => new SavedRecord(item, damage));

    /// <summary>The value itself as a whole number; null when it is not one or cannot be right.</summary>
    public int? AsInt(Predicate<int> isSound) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) && isSound(number)
            ? number
            : null;

    public int Int(string name, int fallback, Predicate<int> isSound) =>
        Member(name)?.AsInt(isSound) ?? Damaged(name, fallback);

    public bool Flag(string name, bool fallback) => Member(name)?.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => Damaged(name, fallback),
    };

    public T Enum<T>(string name, T fallback, Predicate<T>? isSound = null)
        where T : struct, Enum => Kind(name, isSound) ?? fallback;

    /// <summary>A member of an enumeration; null when it is missing or cannot be right.</summary>
    public T? Kind<T>(string name, Predicate<T>? isSound = null)
        where T : struct, Enum => Member(name)?.AsEnum(isSound ?? (_ => true)) ?? Damaged<T?>(name, null);

    /// <summary>The value itself as a member of an enumeration; null when it is none or cannot be right.</summary>
    public T? AsEnum<T>(Predicate<T> isSound)
        where T : struct, Enum =>
        AsInt(_ => true) is { } number
            ? System.Enum.GetValues<T>().Where(member => Convert.ToInt32(member) == number && isSound(member))
                .Cast<T?>().FirstOrDefault()
            : null;

    /// <summary>Notes a loss, and answers what stands in for it.</summary>
    public T Damaged<T>(string what, T standIn)
    {
        damage.Add(what);
        return standIn;
    }

    internal static T? ReadAll<T>(string key, Func<SavedRecord, T?> read)
        where T : class
    {
        var damage = new List<string>();
        var value = Saved.ReadText(key, text =>
        {
            using var document = JsonDocument.Parse(text);
            return read(new SavedRecord(document.RootElement, damage))
                ?? throw new FormatException("It is not in the form that the game saves.");
        });
        if (value is null || damage.Count == 0)
            return value;

        // The other file's value goes in where it reads; where it too has lost a part, that one is kept.
        Prefs.Reject(key, $"all is kept but {string.Join(", ", damage.Distinct())}");
        return Prefs.Has(key) ? ReadAll(key, read) ?? value : value;
    }

    private SavedRecord? Member(string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member)
            ? new SavedRecord(member, damage)
            : null;
}
