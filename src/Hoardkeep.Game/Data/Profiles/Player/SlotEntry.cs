namespace Hoardkeep.Game.Data.Profiles.Player;

/// <summary>What stands on one army slot. The level of an empty entry means nothing.</summary>
public readonly record struct SlotEntry(SoldierType Type, int Level)
{
    public bool IsEmpty => Type == SoldierType.None;

    /// <summary>Whether the battle can build such a group.</summary>
    public bool IsPlaceable => Type.IsSoldier() && Saved.IsLevel(Level);
}
