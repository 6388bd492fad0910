namespace Hoardkeep.Game.Data.Profiles.Soldiers;

/// <summary>One unit card, or the army's star card: the cards held, its level and whether it may be used.</summary>
public sealed class SoliderCardInfo
{
    public SoliderUnitType SoliderUnitType;
    public int Card;
    public int Level;
    public bool IsUnlocked;

    /// <summary>Reads a stored card; a member that cannot be right keeps the stand-in's value.</summary>
    internal static SoliderCardInfo Read(SavedRecord stored, SoliderCardInfo standIn, bool isOfItsClass) => new()
    {
        SoliderUnitType = stored.Enum(
            nameof(SoliderUnitType), standIn.SoliderUnitType, unit => !isOfItsClass || unit == standIn.SoliderUnitType),
        Card = stored.Int(nameof(Card), standIn.Card, Saved.IsCount),
        Level = stored.Int(nameof(Level), standIn.Level, Saved.IsLevel),
        IsUnlocked = stored.Flag(nameof(IsUnlocked), standIn.IsUnlocked),
    };
}
