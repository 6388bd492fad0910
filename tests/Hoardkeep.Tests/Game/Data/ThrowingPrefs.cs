/*
 * Wraps a MemoryPrefs and passes reads and writes on to it, with one switch. While Throws is set,
 * WriteInBackground throws before it touches the memory, so Stored keeps what was written last.
 * Write ignores the switch and IsFailing stays false, so the exception is the only sign of the
 * failure.
 */
namespace Hoardkeep.Tests.Game.Data;

/// <summary>Preferences in memory whose writes as the game goes throw while <see cref="Throws"/> is set.</summary>
public sealed class ThrowingPrefs(string json) : IPrefsMedium
{
    private readonly MemoryPrefs memory = new(json);

    public bool Throws { get; set; }

    public Dictionary<string, object> Stored => memory.Stored;

    public bool IsSalvaged => false;

    public IReadOnlyDictionary<string, object> Others => memory.Others;

    public IReadOnlySet<string> NewerOthers => memory.NewerOthers;

    public bool IsFailing => false;

    public Dictionary<string, object> Read(SavedCheck? check = null) => memory.Read(check);

    public void Write(IReadOnlyDictionary<string, object> values) => memory.Write(values);

    public void WriteInBackground(IReadOnlyDictionary<string, object> values)
    {
        if (Throws)
            throw new InvalidOperationException("the store fails on purpose");
        memory.WriteInBackground(values);
    }

    public void AwaitWrites() { }

    public void SetAside() { }
}
