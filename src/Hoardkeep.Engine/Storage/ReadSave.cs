namespace Hoardkeep.Engine.Storage;

/// <summary>What a save held, as far as it could be read.</summary>
/// <param name="Damage">The first sign that the save is not as the game wrote it, or null.</param>
public sealed record ReadSave(Dictionary<string, object> Values, string? Damage)
{
    /// <summary>
    /// The keys whose values were read but run into damage, and may have lost part of themselves on the way.
    /// </summary>
    public IReadOnlySet<string> Suspect { get; init; } = new HashSet<string>();

    public bool IsWhole => Damage is null;

    /// <summary>Whether a value in it is none of the game's, though it reads as a whole.</summary>
    public bool IsMarred => Values.ContainsValue(DamagedValue.Instance);
}
