namespace Hoardkeep.Engine.Storage;

/// <summary>
/// Stands in a save for a value that was stored but can't be read, so that its reader can tell a lost value from one
/// never stored. It is never written back.
/// </summary>
public sealed class DamagedValue
{
    public static readonly DamagedValue Instance = new("a damaged value");

    /// <summary>Stands for a key that a whole save lacks and the other file holds: the game never deletes a key.</summary>
    public static readonly DamagedValue Lost = new("a lost value");

    private readonly string name;

    private DamagedValue(string name) => this.name = name;

    public override string ToString() => name;
}
