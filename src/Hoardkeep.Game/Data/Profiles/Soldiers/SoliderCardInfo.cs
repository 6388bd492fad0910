namespace Hoardkeep.Game.Data.Profiles.Soldiers;

/// <summary>One unit card, or the army's star card: the cards held, its level and whether it may be used.</summary>
public sealed class SoliderCardInfo
{
    public SoliderUnitType SoliderUnitType;
    public int Card;
    public int Level;
    public bool IsUnlocked;

    internal bool IsSound() => Saved.IsLevel(Level) && Saved.IsCount(Card);
}
