/*
 * Keeps the enemies of a fight in one of two lists: enemyList for a Normal wave, bossEnemyList for
 * Bonus and Boss. Check enforces this split, and the copy constructor and GetTotalGold rely on it
 * by reading only the list that fits waveType.
 */
namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>One fight: groups of enemies in a normal wave, big ones in the others. The unused list is empty.</summary>
public sealed class WaveData() : ICheckedData
{
    public float timeWaitStartWave;
    public WaveType waveType;
    public List<EnemyData> enemyList = [];
    public List<BossEnemyData> bossEnemyList = [];

    /// <summary>
    /// Makes a new object for each entry, even where ExpandRepeats listed one group several times.
    /// Hardening can therefore raise each entry once without touching the source.
    /// </summary>
    public WaveData(WaveData other)
        : this()
    {
        timeWaitStartWave = other.timeWaitStartWave;
        waveType = other.waveType;
        if (waveType == WaveType.Normal)
            enemyList = other.enemyList.ConvertAll(group => new EnemyData(group));
        else
            bossEnemyList = other.bossEnemyList.ConvertAll(boss => new BossEnemyData(boss));
    }

    /// <summary>The gold that all its enemies carry.</summary>
    public int GetTotalGold(SoldierListData soldiers)
    {
        var amounts = waveType == WaveType.Normal
            ? enemyList.Select(group => GoldOf(group, soldiers))
            : bossEnemyList.Select(boss => Saturating.ToInt(boss.gold));
        return amounts.Aggregate(0, Saturating.Add);
    }

    public void Check(DataCheck check)
    {
        check.AtLeast(0, timeWaitStartWave);
        if (waveType == WaveType.Normal)
        {
            check.NotEmpty(enemyList);
            check.Count(0, bossEnemyList);
        }
        else
        {
            check.NotEmpty(bossEnemyList);
            check.Count(0, enemyList);
        }

        check.Each(enemyList);
        check.Each(bossEnemyList);
    }

    /// <summary>
    /// Lists the same object repeat times and leaves repeat as it is, so it must run just once per
    /// loaded wave: a second run would turn 3 entries into 9.
    /// </summary>
    internal void ExpandRepeats() =>
        enemyList = [.. enemyList.SelectMany(group => Enumerable.Repeat(group, group.repeat))];

    private static int GoldOf(EnemyData group, SoldierListData soldiers)
    {
        // The row for this type and level must exist, since a null would fail on the next line. A
        // row with 5 gold and 12 units gives 60.
        var row = soldiers.GetSoldierData(group.enemyType, SoliderUnitType.Unit1, group.levelEnemy, out _)!;
        return Saturating.Multiply(row.GetGold(), row.unitCount);
    }
}
