namespace Hoardkeep.Engine.Storage;

/// <summary>Preferences that outlast a run of the game but not the process.</summary>
public sealed class MemoryPrefs(string json = "{}") : IPrefsMedium
{
    /// <summary>What the last flush stored.</summary>
    public Dictionary<string, object> Stored { get; private set; } = PrefsFormat.Parse(json).Values;

    public Dictionary<string, object> Read(Predicate<string>? isKnownKey = null) =>
        Stored.Where(pair => isKnownKey?.Invoke(pair.Key) ?? true).ToDictionary();

    public void Write(IReadOnlyDictionary<string, object> values) => Stored = new(values);

    public void SetAside() { }
}
