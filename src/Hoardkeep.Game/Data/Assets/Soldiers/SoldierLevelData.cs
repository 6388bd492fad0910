namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>One row of a soldier table: how many units make a group of this level, and what each is worth.</summary>
public sealed class SoldierLevelData(int level, int unitCount, SoldierUnitData unitData)
{
    private const int LastPlainGoldLevel = 10;

    public readonly int level = level;
    public readonly int unitCount = unitCount;
    public readonly SoldierUnitData unitData = unitData;

    public SoldierLevelData(int level, int count, SoldierLevelData last)
        : this(level, count, new SoldierUnitData(last.unitData))
    {
    }

    public int GetGold() => level <= LastPlainGoldLevel
        ? unitData.gold
        : SoldierUnitInfo.GrowGold(unitData.gold, level - LastPlainGoldLevel);
}
