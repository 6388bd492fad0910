namespace Hoardkeep.Game.Data.Assets.Rewards;

/// <summary>What the login days, the seasons and the end-of-wave wheel pay.</summary>
public sealed class RewardTables : ICheckedData
{
    public required List<DailyItemData> dailyDataList;
    public required BattleChestData battChestSesion1;
    public required BattleChestData battChestSesionN;

    /// <summary>The cells of the end-of-wave wheel; a cell's count is its multiple of the wave's gold.</summary>
    public required List<LuckySpinItemData> goldWheel;

    public void Check(DataCheck check)
    {
        check.Count(DailyRewardProfile.DayCount, dailyDataList);
        check.Each(dailyDataList);
        check.Inside(battChestSesion1);
        check.Inside(battChestSesionN);
        check.NotEmpty(goldWheel);
        check.Each(goldWheel);
    }
}
