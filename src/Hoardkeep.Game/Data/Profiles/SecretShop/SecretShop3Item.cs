namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>An item of the third secret shop: a soldier, or gold.</summary>
public sealed class SecretShop3Item : SoliderSecretShop
{
    public BattleChestRewardType ItemRewardType;
    public int Gold;

    internal override SecretShop3Item Take(SavedRecord stored)
    {
        base.Take(stored);
        ItemRewardType = stored.Enum(nameof(ItemRewardType), ItemRewardType);
        Gold = stored.Int(nameof(Gold), Gold, gold => gold >= 0);
        return this;
    }
}
