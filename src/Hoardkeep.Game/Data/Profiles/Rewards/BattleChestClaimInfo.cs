namespace Hoardkeep.Game.Data.Profiles.Rewards;

/// <summary>Which rewards of one season tier have been claimed.</summary>
public sealed class BattleChestClaimInfo
{
    public int IndexReward;
    public bool IsFreeClaim;
    public bool IsVipClaim;
}
