namespace Hoardkeep.Engine.Storage;

/// <summary>
/// The one rule for setting a save aside. A value of it, or a part of one, that can't be right is damage of its own,
/// unless the other file holds it alike, for then the game wrote it so. A key that it lacks is damage only where the
/// other file holds a value that the game can use, so that a key that the game no longer writes starts no cycle.
/// </summary>
public static class OwnDamage
{
    public static bool Is(object stored, object? other, bool isOtherRight) =>
        stored == DamagedValue.Lost ? isOtherRight : !Equals(other, stored);
}
