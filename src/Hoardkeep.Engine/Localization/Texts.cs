using System.Globalization;

namespace Hoardkeep.Engine.Localization;

/// <summary>The game's texts by key, in the current language.</summary>
public static class Texts
{
    private static readonly Lazy<TextTable[]> Tables = new(Load);
    private static readonly PerRun<Language> Current = new();
    private static readonly PerRun<HashSet<string>> Unknown = new(() => []);

    public static ref Language Language => ref Current.Value;

    /// <summary>The keys that were asked for in this run and do not exist.</summary>
    public static IReadOnlyCollection<string> Missing => Unknown.Value;

    public static bool Has(string key) => Tables.Value[0].Find(key) is not null;

    /// <summary>An unknown key is logged, once, and stands for itself. The empty key is the empty text.</summary>
    public static string Get(string key)
    {
        if (Tables.Value[(int)Language].Find(key) is { } text)
            return text;
        if (key.Length > 0 && Unknown.Value.Add(key))
            Log.Warning($"There is no text with the key {key}.");
        return key;
    }

    /// <summary>The text with its {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private static TextTable[] Load()
    {
        var (english, chinese) = (Read("text/en.txt"), Read("text/zh.txt"));
        english.RequireKeysOf(chinese);
        chinese.RequireKeysOf(english);
        return [english, chinese];

        static TextTable Read(string file) => new(file, AssetFiles.ReadText(file));
    }
}
