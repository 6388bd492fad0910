/*
 * Checks how LevelDatabase answers for level numbers inside, below and past a two-level table, and
 * how a wave adds up its gold. Levels past the table are generated from its rows, so the tests
 * also check that the rows stay unchanged and that generating takes nothing from the game's shared
 * random numbers. Small levels built by the helpers at the end keep the expected numbers easy to
 * work out by hand.
 */
namespace Hoardkeep.Tests.Game.Data.Assets;

public sealed class LevelTests
{
    private readonly TestRoot root = new();
    /// <summary>
    /// The enemy levels 9 and 3 lie far apart, so a result shows which row it was made from.
    /// </summary>
    private readonly LevelDatabase table = new([Level(1, enemyLevel: 9), Level(2, enemyLevel: 3)]);

    [Fact]
    public void Levels_past_the_table_alternate_between_its_last_two_and_harden_a_step_each_time_round()
    {
        Assert.Same(table.levels[0], table.GetLevelData(-3, true));
        // Odd numbers use the second row and even ones the first, a step harder per round: 3 gives
        // 3, 4 gives 9 + 1 = 10, 5 gives 3 + 1 = 4 and 6 gives 9 + 2 = 11.
        Assert.Equal([3, 3], EnemyLevels(table.GetLevelData(3, true)));
        Assert.Equal([10, 10], EnemyLevels(table.GetLevelData(4, false)));
        Assert.Equal([4, 4], EnemyLevels(table.GetLevelData(5, false)));

        var level = table.GetLevelData(6, false);
        Assert.Equal([11, 11], EnemyLevels(level));
        Assert.Equal((6, 1), (level.Level, level.MapId));
        // Two steps at a fifth more each raise the boss from 100 to 120 to 144, while the bonus
        // wave's boss keeps its 100.
        Assert.Equal([100, 144], level.WaveList.SelectMany(wave => wave.bossEnemyList).Select(boss => boss.hp));
        Assert.Equal([9, 9], EnemyLevels(table.levels[0]));
    }

    [Fact]
    public void A_harder_level_is_a_copy_one_step_up()
    {
        var harder = table.GetLevelData(2, true);
        Assert.Equal([4, 4], EnemyLevels(harder));
        Assert.Equal((3, 120), (harder.Level, harder.WaveList[^1].bossEnemyList[0].hp));
        Assert.Equal([3, 3], EnemyLevels(table.levels[1]));
    }

    [Fact]
    public void A_generated_level_is_always_the_same_and_leaves_the_games_chance_alone()
    {
        // A second generator with the game's seed predicts the next shared draw. The two agree
        // only if building the levels drew nothing from Chance.Game.
        var untouched = new Chance(Runtime.Setup.Seed);
        var bossLevels = () => Enumerable.Range(10, 9)
            .Select(n => table.GetLevelData(n, false).WaveList[^1].bossEnemyList[0].levelEnemy);

        // ToList builds the levels now. Left lazy, they would be built after the draw below and
        // the check would prove nothing.
        var first = bossLevels().ToList();
        Assert.Equal(untouched.Range(0, 1000000), Chance.Game.Range(0, 1000000));
        Assert.Equal(first, bossLevels());
    }

    [Fact]
    public void A_waves_gold_is_that_of_its_enemies_and_stops_at_the_limit()
    {
        var soldiers = root.Game.SoldierDatas;
        var bosses = new WaveData
        {
            waveType = WaveType.Boss,
            bossEnemyList = [new() { gold = 2.9f }, new() { gold = 3.9f }],
        };
        // Fractions are cut per boss before adding: 2 + 3 = 5, where the sum 6.8 would give 6.
        Assert.Equal(5, bosses.GetTotalGold(soldiers));

        var dogs = soldiers.GetSoldierData(SoldierType.Dog, SoliderUnitType.Unit1, 2, out _)!;
        var pack = new WaveData { enemyList = [Group(SoldierType.Dog, 2), Group(SoldierType.Dog, 2)] };
        Assert.Equal(2 * dogs.unitCount * dogs.unitData.gold, pack.GetTotalGold(soldiers));

        var farOff = table.GetLevelData(3000, false);
        // About 1500 steps would take the boss to some 10^120 hp, so gold stops at the largest int
        // and hp at the largest finite float. The bonus wave does not grow and still pays 10.
        Assert.Equal([int.MaxValue, 10, int.MaxValue], farOff.WaveList.Select(wave => wave.GetTotalGold(soldiers)));
        Assert.Equal(float.MaxValue, farOff.WaveList[^1].bossEnemyList[0].hp);
    }

    private static EnemyData Group(SoldierType type, int level) => new() { enemyType = type, levelEnemy = level };

    private static IEnumerable<int> EnemyLevels(LevelData level) =>
        level.WaveList[0].enemyList.Select(group => group.levelEnemy);

    private static LevelData Level(int number, int enemyLevel) => new()
    {
        Level = number,
        MapId = number,
        WaveList =
        [
            new() { enemyList = [Group(SoldierType.Walkman, enemyLevel), Group(SoldierType.Dog, enemyLevel)] },
            new() { waveType = WaveType.Bonus, bossEnemyList = [new() { hp = 100, gold = 10 }] },
            new() { waveType = WaveType.Boss, bossEnemyList = [new() { hp = 100, gold = 10 }] },
        ],
    };
}
