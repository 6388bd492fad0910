/*
 * Holds the shipped tables and levels to the rules that keep the campaign playable: merging pays
 * off, levels end with a boss, unlocks are spread out, early gold suffices and generated levels
 * grow slowly. The tests read the data through one GameManager and compute their figures from it,
 * so an edit to the data alone can make them fail. Wave numbers here run on through all levels
 * instead of starting again in each.
 */
namespace Hoardkeep.Tests.Game.Data;

/// <summary>What the data must keep to without a fight being played. `./playtest bot` measures the rest.</summary>
public sealed class CampaignTests
{
    private readonly GameManager game = new TestRoot().Game;

    private List<LevelData> Levels => game.LevelDatabase.levels;

    private List<int> UnlockWaves => game.SoliderUnlockData.levelUnlockList;

    [Fact]
    public void A_merged_group_beats_the_two_that_made_it_over_48_levels()
    {
        foreach (var table in SoldierTypes.Allies.SelectMany(type => game.SoldierDatas.SoldierDatas[type]))
        {
            Assert.Equal(48, table.levelDatas.Count);
            // Zip sets each level beside the next, which makes 47 pairs. A merge turns two groups
            // into one of the next level, so its damage and health, over all units, must exceed
            // twice the old.
            Assert.All(table.levelDatas.Zip(table.levelDatas.Skip(1)), pair =>
            {
                var (before, after) = pair;
                Assert.True(after.unitCount * after.unitData.damage > 2 * before.unitCount * before.unitData.damage);
                Assert.True(after.unitCount * after.unitData.unitHp > 2 * before.unitCount * before.unitData.unitHp);
            });
        }
    }

    [Fact]
    public void Every_level_ends_with_a_giant_on_whose_wave_nothing_unlocks()
    {
        var waves = 0;
        foreach (var level in Levels)
        {
            Assert.InRange(level.WaveList.Count, 5, 8);
            Assert.Equal(WaveType.Boss, level.WaveList[^1].waveType);
            Assert.Contains(level.WaveList[^1].bossEnemyList, boss => boss.enemyType == SoldierType.Giant);
            // The total grows inside the call and then holds the campaign-wide number of this
            // level's last wave. With levels of 5 and 6 waves that would be 5, then 11.
            Assert.DoesNotContain(waves += level.WaveList.Count, UnlockWaves);
        }
    }

    [Fact]
    public void Soldiers_and_features_arrive_one_at_a_time()
    {
        int[] features =
        [
            Flags.WaveUnlockUpgradeArmyNew, Config.LuckySpinViewStartWave, Config.activeSecretShopWave,
            Config.WaveOpenBattleChest, Config.LevelUnlockTalent, Config.WaveShowSellSoliderPopup,
        ];
        Assert.All(features, wave => Assert.InRange(wave, 1, 20));
        // Joining both lists also catches two unlocks on the same wave, not just a clash with a
        // feature.
        Assert.Distinct(features.Concat(UnlockWaves));
        Assert.Equal(UnlockWaves.Order(), UnlockWaves);

        // With fewer than three types a summons ignores the army's star, and could never be merged.
        Assert.True(UnlockWaves[1] <= Flags.WaveUnlockUpgradeArmyNew);
    }

    [Fact]
    public void The_first_two_waves_pay_for_the_tutorial_without_any_multiplier()
    {
        var (first, second) = (GoldOf(Levels[0].WaveList[0]), GoldOf(Levels[0].WaveList[1]));
        Assert.True(first >= Config.ArmyPriceList[0]);
        // Gold left from the first wave counts towards the second purchase, so the sums are
        // compared, not the second wave alone.
        Assert.True(first + second >= Config.ArmyPriceList[0] + Config.SlotPriceList[0]);

        int GoldOf(WaveData wave) => wave.GetTotalGold(game.SoldierDatas);
    }

    [Fact]
    public void Generated_levels_grow_gently_up_to_level_60()
    {
        // They take after the last two in turn, so each is held against the one before the one before it.
        for (var level = Levels.Count + 3; level <= 60; level++)
            Assert.InRange(HealthOf(level) / HealthOf(level - 2), 1, 1.25);

        // Adds up unit count times health over the ordinary groups; bosses are not part of it.
        // Health is taken from the unit info built for the enemy team, not straight from the
        // table, and as a double so that the ratio keeps its fraction.
        double HealthOf(int level) =>
            game.LevelDatabase.GetLevelData(level, false).WaveList.SelectMany(wave => wave.enemyList).Sum(group =>
            {
                var (type, rank) = (group.enemyType, group.levelEnemy);
                var row = game.SoldierDatas.GetSoldierData(type, SoliderUnitType.Unit1, rank, out var reference)!;
                var enemy = new SoldierUnitInfo(row.unitData, reference, rank, TeamType.Enemy, type);
                return row.unitCount * (double)enemy.unitHp;
            });
    }
}
