namespace Hoardkeep.Engine.Storage;

/// <summary>
/// The one rule for setting a save aside. A value of it, or a part of one, that can't be right is damage of its own,
/// unless the other file holds it alike in the same place, for then the game wrote it so: wherever it sits, as a
/// value, a member of one or an entry of a list. A key that it lacks is damage only where the other file holds a value
/// that the game can use, so that a key that the game no longer writes starts no cycle.
/// </summary>
public static class OwnDamage
{
    /// <summary>Stands for a place that the other file does not hold, so that nothing is alike there.</summary>
    public static readonly object Unheld = new();

    /// <param name="parts">
    /// Where the value is read part by part, each part that can't be right beside the other file's in its place; none
    /// where the value is judged as a whole.
    /// </param>
    public static bool Is(
        object stored, object? other, bool isOtherRight, IEnumerable<(object? Stored, object? Other)>? parts = null) =>
        stored == DamagedValue.Lost ? isOtherRight : (parts ?? [(stored, other)]).Any(part => !Equals(part.Other, part.Stored));
}
