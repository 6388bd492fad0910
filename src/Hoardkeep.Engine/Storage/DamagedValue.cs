namespace Hoardkeep.Engine.Storage;

/// <summary>
/// Stands in a save for a value that was stored but can't be read, so that its reader can tell a lost value from one
/// never stored. It is never written back.
/// </summary>
public sealed class DamagedValue
{
    public static readonly DamagedValue Instance = new();

    private DamagedValue() { }

    public override string ToString() => "a damaged value";
}
