/*
 * Describes one big enemy with its own size, speed, health and gold, which a level file must give
 * in valid ranges.
 */
namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>One big enemy of a boss or bonus wave, with statistics of its own.</summary>
public sealed class BossEnemyData() : ICheckedData
{
    public GateType gateType;
    public SoldierType enemyType;
    public int levelEnemy;
    public float size;
    public float moveSpeed;
    public float hp;
    public float gold;
    public float waitSpawn;

    /// <summary>
    /// Copies field by field, so that StrengthenBosses can change a generated level and leave its
    /// source alone. A new field must be copied here too.
    /// </summary>
    public BossEnemyData(BossEnemyData other)
        : this()
    {
        gateType = other.gateType;
        enemyType = other.enemyType;
        levelEnemy = other.levelEnemy;
        size = other.size;
        moveSpeed = other.moveSpeed;
        hp = other.hp;
        gold = other.gold;
        waitSpawn = other.waitSpawn;
    }

    public void Check(DataCheck check)
    {
        check.Soldier(enemyType);
        check.AtLeast(1, levelEnemy);
        check.Positive(size);
        check.Positive(moveSpeed);
        // Health starts at 1, while gold and the wait may be 0.
        check.AtLeast(1, hp);
        check.AtLeast(0, gold);
        check.AtLeast(0, waitSpawn);
    }
}
