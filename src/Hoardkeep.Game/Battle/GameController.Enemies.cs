/*
 * Runs a wave's spawning as a routine: it shows the wave, opens the gate, waits, then sends the
 * entries one by one as groups or as bosses. Each spawned unit is added to waveEnemyList, and the
 * end of the wave is checked once the last entry is out. The counting methods work from the same
 * wave data without spawning anything.
 */
namespace Hoardkeep.Game.Battle;

// Counting and spawning a wave's enemies.
public sealed partial class GameController
{
    private const int LongestGroupWait = 3;

    /// <summary>
    /// Kept so that StopSpawner can cancel the spawning routine midway.
    /// </summary>
    private Routine? spawner;
    /// <summary>
    /// How many of the wave's entries have been sent so far; CheckIsTurnEnd compares it with the
    /// list.
    /// </summary>
    private int totalenemyGroup;
    private bool isEnemySpawning;

    /// <summary>The enemy units of the current wave. An index beyond the level is put back on its last wave.</summary>
    public int CalculateEnemyCount()
    {
        if (WaveIndex >= Waves.Count)
        {
            Log.Error($"WaveIndex = {WaveIndex} : curLevel waveCount = {Waves.Count}");
            WaveIndex = Waves.Count - 1;
        }

        var wave = Waves[WaveIndex];
        // A normal entry stands for a group and counts all its units, whereas a boss entry is one
        // enemy.
        return wave.waveType == WaveType.Normal ? wave.enemyList.Sum(UnitCountOf) : wave.bossEnemyList.Count;
    }

    public void SpawnEnemyGroup(EnemyData enemyData)
    {
        var levelData = EnemyRow(enemyData.enemyType, enemyData.levelEnemy, out var referenceLevel);
        var group = Pooler.InstantiateSoldierGroup(Field.GetStartPos(enemyData.gateType));
        group.SetInfo(enemyData.enemyType, enemyData.levelEnemy, referenceLevel, levelData, TeamType.Enemy);
        // The wave tracks single units, not groups, which matches how CalculateEnemyCount counts.
        waveEnemyList.AddRange(group.SoldierList);
        group.CoMoveUnit();
    }

    /// <summary>
    /// The table row supplies only the template and the level numbers. Hit points, gold, speed and
    /// size come from the wave's entry, and the remaining combat values are fixed at 1.
    /// </summary>
    public void SpawnBossEnemyGroup(BossEnemyData enemyData)
    {
        var levelData = EnemyRow(enemyData.enemyType, enemyData.levelEnemy, out var referenceLevel);
        var template = levelData.unitData.unitPrefab;
        var boss = Pooler.InstantiateSoldier(template, Field.GetStartPos(enemyData.gateType));
        boss.Owner.LocalScale = new Vector3(enemyData.size);
        var data = new SoldierUnitData
        {
            unitHp = enemyData.hp,
            gold = Saturating.ToInt(enemyData.gold),
            moveSpeed = enemyData.moveSpeed,
            damage = 1,
            attackRange = 1,
            attackSpeed = 1,
            damageAoeRange = 1,
            unitPrefab = template,
        };
        boss.SetInfo(levelData.level, referenceLevel, data, TeamType.Enemy, enemyData.enemyType, isShowHpBar: true);
        waveEnemyList.Add(boss);
        boss.MoveTo(Field.EndPos);
    }

    /// <summary>
    /// True once no more than two groups are still to come: with 5 entries, from the third on. A
    /// list of two or fewer is true from the start.
    /// </summary>
    public bool CheckIsTurnEnd(List<EnemyData> list) => totalenemyGroup >= list.Count - 2;

    /// <summary>
    /// The sum is in time units, not seconds, and leaves out the waitSpawn of the entries.
    /// </summary>
    public float CalculateTotalWaveTime(List<EnemyData> list) =>
        Enumerable.Range(0, list.Count).Sum(index => CalculateEnemyGroupWaitSpawnTime(list, index));

    /// <summary>
    /// The wait depends on the group before: after 2 units it is 2, after 5 it is capped at 3. The
    /// first group and an index outside the list give 0.
    /// </summary>
    public float CalculateEnemyGroupWaitSpawnTime(List<EnemyData> list, int index) =>
        index <= 0 || index >= list.Count ? 0 : Math.Min(LongestGroupWait, UnitCountOf(list[index - 1]));

    /// <summary>
    /// Enemies use the Unit1 row of their type. Callers take the row as present, so every type and
    /// level in the wave data needs one.
    /// </summary>
    private static SoldierLevelData EnemyRow(SoldierType type, int level, out int referenceLevel) =>
        Soldiers.GetSoldierData(type, SoliderUnitType.Unit1, level, out referenceLevel)!;

    private static int UnitCountOf(EnemyData entry) => EnemyRow(entry.enemyType, entry.levelEnemy, out _).unitCount;

    private static Wait TimeUnits(float count) => Wait.Seconds(count * Config.TimeUnit);

    private IEnumerator<Wait> IeSpawnSoliderGroup()
    {
        isEnemySpawning = true;
        var wave = Waves[WaveIndex];
        HomePanel.SetInfoWave(WaveIndex, wave.waveType);
        Field.OpenGate(isInstant: false);
        yield return Wait.Seconds(wave.timeWaitStartWave);
        // Waits for the nested routine to finish, so the lines below run only after the last entry
        // was handled.
        yield return Wait.For(wave.waveType == WaveType.Normal ? SpawnGroups(wave) : SpawnBosses(wave));
        isEnemySpawning = false;

        // No death is left to ask when the last enemy is gone already.
        CheckFinishWave();
    }

    private IEnumerator<Wait> SpawnGroups(WaveData wave)
    {
        totalenemyGroup = 0;
        foreach (var entry in wave.enemyList)
        {
            // The pause comes before its own entry, so even the first one can be held back.
            yield return TimeUnits(entry.waitSpawn);
            SpawnEnemyGroup(entry);
            totalenemyGroup++;
        }
    }

    private IEnumerator<Wait> SpawnBosses(WaveData wave)
    {
        foreach (var entry in wave.bossEnemyList)
        {
            yield return TimeUnits(entry.waitSpawn);

            // A boss that cannot be set up is logged and left out, so that the wave still comes to an end.
            Log.Guard(entry, SpawnBossEnemyGroup);
            // Counts an entry that was left out too, so the number shows entries handled, not
            // bosses alive.
            totalenemyGroup++;
        }
    }

    /// <summary>
    /// Does nothing when no spawner is held, and dropping the reference keeps a finished or stopped
    /// routine from being stopped twice.
    /// </summary>
    private void StopSpawner()
    {
        spawner?.Stop();
        spawner = null;
    }
}
