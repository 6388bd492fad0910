using System.Text.Json;

namespace Quillane.Utils;

/// <summary>Small steps on ranges, texts and lists.</summary>
public static class GameHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) * (_to2 - _from2) / (_to1 - _from1) + _from2;

    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    public static List<T> MixElementList<T>(List<T> list)
    {
        var other = Chance.Game.Range(0, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            (list[i], list[other]) = (list[other], list[i]);
            other = Chance.Game.Range(0, list.Count);
        }

        return list;
    }

    public static List<string> MixStringList(List<string> list) => MixElementList(list);

    /// <summary>Mixes both lists in place, and pairs every prefix with the suffix at its index.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixStringList(prefix);
        MixStringList(suffixes);
        return [.. prefix.Select((word, i) => $"{word} {suffixes[i]}")];
    }

    public static string ToJson<T>(List<T> list, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(list), prettyPrint ? Indented : Compact);

    public static List<T> FromJson<T>(string json) =>
        json.Length == 0 ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    /// <summary>A list as a JSON object of one member.</summary>
    public sealed record Wrapper<T>(List<T> Items);
}
