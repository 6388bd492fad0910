namespace Hoardkeep.Engine.Storage;

/// <summary>Preferences that outlast a run of the game but not the process.</summary>
public sealed class MemoryPrefs(string json = "{}") : IPrefsMedium
{
    /// <summary>What the last flush stored.</summary>
    public Dictionary<string, object> Stored { get; private set; } = PrefsFormat.Parse(json).Values;

    public bool IsSalvaged => false;

    public IReadOnlyDictionary<string, object> Others { get; } = new Dictionary<string, object>();

    public IReadOnlySet<string> NewerOthers { get; } = new HashSet<string>();

    /// <summary>While true, a write stores nothing, as where the disk refuses it.</summary>
    public bool IsFailing { get; set; }

    public Dictionary<string, object> Read(SavedCheck? check = null) =>
        Stored.ToDictionary(
            pair => pair.Key,
            pair => check?.Invoke(pair.Key, pair.Value) is null ? pair.Value : DamagedValue.Instance);

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (!IsFailing)
            Stored = new(values);
    }

    public void WriteInBackground(IReadOnlyDictionary<string, object> values) => Write(values);

    public void AwaitWrites() { }

    public void SetAside() { }
}
