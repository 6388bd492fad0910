namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The statistics of every soldier type, by unit class and level.</summary>
public sealed class SoldierListData(Dictionary<SoldierType, List<SoldierData>> soldierDatas)
{
    /// <summary>Above its table, a group's size repeats that of this many first rows.</summary>
    public const int GroupSizeCycle = 3;

    public readonly Dictionary<SoldierType, List<SoldierData>> SoldierDatas = soldierDatas;

    public static SoldierListData Load(string file) =>
        new(DataFile.Load<SoldierRoster>(file).soldiers.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.ConvertAll(rule => rule.Expand(entry.Key))));

    /// <summary>
    /// The row for a level, or null for a type without a table. Above the table the row carries the values of
    /// <paramref name="referenceLevel"/>, from which <see cref="SoldierUnitInfo"/> scales them.
    /// </summary>
    public SoldierLevelData? GetSoldierData(
        SoldierType soldierType, SoliderUnitType unitType, int level, out int referenceLevel)
    {
        referenceLevel = level;
        if (!SoldierDatas.TryGetValue(soldierType, out var classes))
            return null;
        if ((int)unitType >= classes.Count)
            return classes[^1].levelDatas[^1];

        var rows = classes[(int)unitType].levelDatas;
        if (level < 0)
        {
            Log.Error("soldier level < 0");
            return rows[0];
        }

        if (level <= rows.Count)
            return rows[level - 1];

        referenceLevel = rows.Count;
        return new SoldierLevelData(level, rows[(level - 1) % GroupSizeCycle].unitCount, rows[^1]);
    }

    public bool IsMaxLevel(SoldierType soldierType, SoliderUnitType unitType, int level) =>
        !SoldierDatas.TryGetValue(soldierType, out var classes)
        || (!IsNewArmyView && level >= classes[(int)unitType].levelDatas.Count);
}
