namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>One group of enemies in a normal wave.</summary>
public sealed class EnemyData() : ICheckedData
{
    public GateType gateType;
    public SoldierType enemyType;
    public int levelEnemy;
    public float waitSpawn;

    /// <summary>In a level file: how many such groups follow one another. A loaded level lists each of them.</summary>
    public int repeat = 1;

    public EnemyData(EnemyData other)
        : this()
    {
        gateType = other.gateType;
        enemyType = other.enemyType;
        levelEnemy = other.levelEnemy;
        waitSpawn = other.waitSpawn;
    }

    public void Check(DataCheck check)
    {
        check.Soldier(enemyType);
        check.AtLeast(1, levelEnemy);
        check.AtLeast(0, waitSpawn);
        check.AtLeast(1, repeat);
    }
}
