namespace Hoardkeep.Game.Data.Assets.Spin;

/// <summary>The cells of the lucky wheel and the waits between a day's free spins.</summary>
public sealed class LuckySpinData : ICheckedData
{
    public required List<int> nextFreeSpinTimeList;
    public required List<LuckySpinItemData> itemDataList;

    /// <summary>The wait after that many free spins, or 0 when the day's spins are used up.</summary>
    public int GetNextFreeSpinCoolDown(int spinCount) =>
        nextFreeSpinTimeList.ElementAtOrDefault(Math.Max(spinCount, 1) - 1);

    public void Check(DataCheck check)
    {
        check.NotEmpty(nextFreeSpinTimeList);
        check.NotEmpty(itemDataList);
        check.Each(itemDataList);
    }
}
