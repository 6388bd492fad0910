namespace Hoardkeep.Game.Data.Assets.Rewards;

/// <summary>What a season tier or a secret shop item pays.</summary>
public enum BattleChestRewardType : byte
{
    Gold,
    Solider,
}
