namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>An item of the third secret shop: a soldier, or gold.</summary>
public sealed class SecretShop3Item : SoliderSecretShop
{
    public BattleChestRewardType ItemRewardType;
    public int Gold;
}
