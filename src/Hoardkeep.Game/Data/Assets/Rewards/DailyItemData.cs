namespace Hoardkeep.Game.Data.Assets.Rewards;

/// <summary>The login reward of one day: gold, or a soldier whose level is <see cref="Star"/>.</summary>
public sealed class DailyItemData : ICheckedData
{
    public required DailyRewardType DailyItemType;
    public int Gold;
    public SoldierType SoliderType;
    public int Star;

    public void Check(DataCheck check)
    {
        if (DailyItemType == DailyRewardType.Gold)
        {
            check.AtLeast(1, Gold);
            return;
        }

        check.Ally(SoliderType);
        check.AtLeast(1, Star);
    }
}
