/*
 * Makes a level harder by changing it in place, so callers that must keep the source pass a copy.
 * The three Increase methods first strengthen the bosses, then add groups, raise chosen types or
 * raise all groups. GetLevelupSoldierList chooses the types and notes their new levels, so that
 * the next step builds on them.
 */
namespace Hoardkeep.Game.Data.Assets.Levels;

public sealed partial class LevelDatabase
{
    private const int TopEnemyLevel = 10;
    private const int LowestBossLevel = 2;
    private const int TypesRaisedPerStep = 2;
    private const float BossGrowth = 0.2f;

    /// <summary>Repeats every tenth group of each normal wave.</summary>
    public static void IncreaseByQuantity(LevelData level, Chance chance)
    {
        StrengthenBosses(level, chance);
        foreach (var groups in level.WaveList.Select(wave => wave.enemyList))
        {
            var copies = groups.Count / 10;
            for (var copy = 0; copy < copies; copy++)
            {
                // Each copy inserted shifts the later groups by one, hence 11 and not 10. With 25
                // groups, index 9 is copied first, then index 20, which was the twentieth group.
                var index = 9 + 11 * copy;
                groups.Insert(index + 1, new EnemyData(groups[index]));
            }
        }
    }

    private static List<SoldierType> GetLevelupSoldierList(
        Dictionary<SoldierType, int> minLevels, List<SoldierType> types)
    {
        // ToList fixes the choice before the levels rise; a lazy query would run again later
        // against the raised levels.
        var raised = types.Where(type => minLevels[type] < TopEnemyLevel).Take(TypesRaisedPerStep).ToList();
        foreach (var type in raised)
            minLevels[type]++;
        return raised;
    }

    private static void IncreaseByLevel(LevelData level, List<SoldierType> types, Chance chance)
    {
        StrengthenBosses(level, chance);
        foreach (var group in GroupsOf(level).Where(group => types.Contains(group.enemyType)))
            group.levelEnemy = Math.Min(group.levelEnemy + 1, TopEnemyLevel);
    }

    private static void IncreaseByHp(LevelData level, Chance chance)
    {
        StrengthenBosses(level, chance);
        // Raises the enemy level without the cap, as GenerateLevel comes here only when no type is
        // below TopEnemyLevel.
        foreach (var group in GroupsOf(level))
            group.levelEnemy++;
    }

    private static IEnumerable<EnemyData> GroupsOf(LevelData level) =>
        level.WaveList.SelectMany(wave => wave.enemyList);

    private static void StrengthenBosses(LevelData level, Chance chance)
    {
        // Bonus waves keep their enemies unchanged.
        var bossWaves = level.WaveList.Where(wave => wave.waveType == WaveType.Boss);
        foreach (var boss in bossWaves.SelectMany(wave => wave.bossEnemyList))
        {
            // The level is drawn anew from 2 to 10, not raised, while gold and health grow by a
            // fifth at each step: 100, 120, 144.
            boss.levelEnemy = chance.Range(LowestBossLevel, TopEnemyLevel + 1);
            boss.gold = Saturating.Finite(boss.gold + boss.gold * BossGrowth);
            boss.hp = Saturating.Finite(boss.hp + boss.hp * BossGrowth);
        }
    }
}
