namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>A soldier on offer in a secret shop.</summary>
public class SoliderSecretShop
{
    public SoldierType SoldierType;
    public int SoliderLevel;
    public bool IsBought;

    internal bool IsPlaceable() => new SlotEntry(SoldierType, SoliderLevel).IsPlaceable;
}
