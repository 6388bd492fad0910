using System.Text.Json;

namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// A stored JSON value, read member by member: a member that is missing or cannot be right takes the value given in
/// its place, or the other file's member in the same place as <see cref="OtherFile"/> says, and only that member is
/// lost. What was lost is logged once for the key.
/// </summary>
public sealed class SavedRecord
{
    private readonly JsonElement element;
    private readonly SavedRecord? other;
    // Each part lost, as it stood beside the other file's in its place.
    private readonly List<(string What, object? Stored, object? Other)> damage;

    private SavedRecord(JsonElement element, SavedRecord? other, List<(string What, object? Stored, object? Other)> damage) =>
        (this.element, this.other, this.damage) = (element, other, damage);

    public JsonValueKind ValueKind => element.ValueKind;

    /// <summary>The items of a list, each beside the other file's item in its place.</summary>
    public IEnumerable<SavedRecord> Items => element.EnumerateArray().Select((item, place) => new SavedRecord(item, other?.Item(place), damage));

    /// <summary>The items of a list whose items may have moved between the saves, so that no place tells another.</summary>
    public IEnumerable<SavedRecord> ItemsAlone => element.EnumerateArray().Select(item => new SavedRecord(item, null, damage));

    /// <summary>The other file's item in the place given, where it has one.</summary>
    public SavedRecord? Beside(int place) => other?.Item(place);

    /// <summary>The other file's value in this one's place, read on its own, where it has one.</summary>
    public SavedRecord? Other => other is null ? null : new SavedRecord(other.element, null, []);

    /// <summary>How many parts of the value were lost as it was read, so far.</summary>
    public int Losses => damage.Count;

    /// <summary>The number of items of a list.</summary>
    public int Count => element.GetArrayLength();

    /// <summary>The value as the game writes it, whatever its layout: two alike read the same.</summary>
    public string Text => JsonSerializer.Serialize(element);

    /// <summary>The value itself as a whole number; null when it is not one or cannot be right.</summary>
    public int? AsInt(Predicate<int> isSound) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) && isSound(number)
            ? number
            : null;

    /// <summary>
    /// A whole number; where it is missing or cannot be right, the fallback, which the rest of the value tells, unless
    /// the other file's member is right and greater.
    /// </summary>
    public int Int(string name, int fallback, Predicate<int> isSound) =>
        Peek(name, isSound) ?? MemberDamaged(name, StandIn(other?.Peek(name, isSound), fallback, OtherFile.Greater));

    /// <summary>A whole number of this value's own, where it is there and right; null otherwise, and nothing is lost.</summary>
    public int? Peek(string name, Predicate<int> isSound) => Member(name)?.AsInt(isSound);

    /// <summary>A flag; where it is missing or none, the other file's where that one is a flag, or else the default.</summary>
    public bool Flag(string name, bool fallback) =>
        Member(name)?.AsFlag() ?? MemberDamaged(name, StandIn(other?.Member(name)?.AsFlag(), fallback));

    public T Enum<T>(string name, T fallback, Predicate<T>? isSound = null)
        where T : struct, Enum => Kind(name, isSound) ?? fallback;

    /// <summary>A member of an enumeration; null when it is missing or cannot be right, in the other file too.</summary>
    public T? Kind<T>(string name, Predicate<T>? isSound = null)
        where T : struct, Enum =>
        Member(name)?.AsEnum(isSound ?? (_ => true))
        ?? MemberDamaged(name, StandIn(other?.Member(name)?.AsEnum(isSound ?? (_ => true)), null));

    /// <summary>The value itself as a member of an enumeration; null when it is none or cannot be right.</summary>
    public T? AsEnum<T>(Predicate<T> isSound)
        where T : struct, Enum =>
        AsInt(_ => true) is { } number
            ? System.Enum.GetValues<T>().Where(member => Convert.ToInt32(member) == number && isSound(member))
                .Cast<T?>().FirstOrDefault()
            : null;

    /// <summary>The other file's right member or the mend, as <see cref="OtherFile"/> says.</summary>
    private static T StandIn<T>(T? theirs, T mended, Func<T, T, bool>? keepsMore = null)
        where T : struct =>
        theirs is { } their && OtherFile.IsTaken(true, their, mended, keepsMore) ? their : mended;

    /// <summary>The other file's right member or the mend, as <see cref="OtherFile"/> says.</summary>
    private static T? StandIn<T>(T? theirs, T? mended)
        where T : struct =>
        OtherFile.IsTaken(theirs is not null, theirs, mended, keepsMore: null) ? theirs : mended;

    /// <summary>Notes the loss of this value, or of a part of it, and answers what stands in for it.</summary>
    public T Damaged<T>(string what, T standIn)
    {
        damage.Add((what, Text, other?.Text ?? OwnDamage.Unheld));
        return standIn;
    }

    // Notes the loss of a member, which may be missing, in this file and in the other.
    private T MemberDamaged<T>(string name, T standIn)
    {
        damage.Add((name, Member(name)?.Text, other is null ? OwnDamage.Unheld : other.Member(name)?.Text));
        return standIn;
    }

    internal static T? ReadAll<T>(string key, Func<SavedRecord, T?> read)
        where T : class
    {
        var damage = new List<(string What, object? Stored, object? Other)>();
        using var beside = OtherDocument(key);
        var besideRecord = beside is null ? null : new SavedRecord(beside.RootElement, null, damage);
        var value = Saved.ReadText(key, text =>
        {
            // Read again where the first text gave way to the other file's.
            damage.Clear();
            using var document = JsonDocument.Parse(text);
            return read(new SavedRecord(document.RootElement, besideRecord, damage))
                ?? throw new FormatException("It is not in the form that the game saves.");
        });

        // The rest of the value is the newer, and stays: its lost parts only come from the other file.
        if (value is not null && damage.Count > 0)
            Prefs.Mended(key, $"all is kept but {string.Join(", ", damage.Select(part => part.What).Distinct())}",
                damage.Select(part => (part.Stored, part.Other)));
        return value;
    }

    private static JsonDocument? OtherDocument(string key)
    {
        if (!Prefs.TryPeekOther<string>(key, StoredForms.Text, out var text))
            return null;
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool? AsFlag() => element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    private SavedRecord? Item(int place) =>
        element.ValueKind == JsonValueKind.Array && place < element.GetArrayLength()
            ? new SavedRecord(element[place], null, damage)
            : null;

    private SavedRecord? Member(string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member)
            ? new SavedRecord(member, other?.Member(name), damage)
            : null;
}
