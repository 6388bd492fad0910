namespace Hoardkeep.Game.Data.Assets.Rewards;

/// <summary>The tiers of a season, in order.</summary>
public sealed class BattleChestData : ICheckedData
{
    public required List<BattleChestInfo> battleChestInfoList;

    public void Check(DataCheck check)
    {
        check.Count(BattleChestProfile.TierCount, battleChestInfoList);
        check.Each(battleChestInfoList);
    }
}
