namespace Hoardkeep.Engine.Storage;

/// <summary>What a save held, as far as it could be read.</summary>
/// <param name="Damage">The first sign that the save is not as the game wrote it, or null.</param>
public sealed record ReadSave(Dictionary<string, object> Values, string? Damage)
{
    public bool IsWhole => Damage is null;
}
