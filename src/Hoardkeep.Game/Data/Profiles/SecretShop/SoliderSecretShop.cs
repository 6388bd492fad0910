namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>A soldier on offer in a secret shop.</summary>
public class SoliderSecretShop
{
    public SoldierType SoldierType;
    public int SoliderLevel;
    public bool IsBought;

    /// <summary>Takes the stored members that can be right in place of its own. Only the player's kinds are sold.</summary>
    internal virtual SoliderSecretShop Take(SavedRecord stored)
    {
        SoldierType = stored.Enum(nameof(SoldierType), SoldierType, type => type.IsAlly());
        SoliderLevel = stored.Int(nameof(SoliderLevel), SoliderLevel, Saved.IsLevel);
        IsBought = stored.Flag(nameof(IsBought), IsBought);
        return this;
    }
}
