/*
 * Plays whole waves in a test game and checks how they start, spawn, end and restart. Fight builds
 * the game from a save, swaps the level's waves for those the test made with Walkers or Bonus, and
 * starts the battle. The test then lets time pass or kills units by hand, and reads the outcome
 * from the GameController, the stage and the logged lines. The waves must be in place before
 * StartGame, which is why Fight does both.
 */
namespace Hoardkeep.Tests.Game.Battle;

public sealed class WaveTests
{
    private const string StrongArmy = "3:12,3:12,4:12,2:12";

    /// <summary>
    /// Looked up on each use, so a test talks to the controller of the game it has just made and
    /// not to one kept from an earlier test.
    /// </summary>
    private static GameController Battle => GameController.Instance;

    private static MapController Field => MapController.Instance;

    [Theory]
    [InlineData(2, GameState.PreBattle, true)]
    [InlineData(1, GameState.Finished, false)]
    public void The_last_kill_wins_the_wave_and_the_last_wave_finishes_the_level(
        int waves, GameState state, bool pending)
    {
        // One wave is fought in both cases. With a second one waiting the state goes back to
        // PreBattle and the end of the wave stays pending for up to 1.1 seconds; without one the
        // level is finished at once.
        using var game = Fight(StrongArmy, [.. Enumerable.Repeat(Walkers(groups: 2), waves)]);
        game.WaitUntil(() => Battle.State != GameState.InBattle);

        Assert.Equal((state, pending), (Battle.State, Battle.IsEndOfWavePending));
        Assert.Equal(!pending, game.Lines.Contains("Win Game"));
        Assert.Equal(Walkers(groups: 2).GetTotalGold(GameManager.Instance.SoldierDatas), Battle.CollectedGold);
        game.Wait(1.1);
        Assert.False(Battle.IsEndOfWavePending);
    }

    [Fact]
    public void The_first_group_waits_for_the_start_delay_and_for_its_own_wait()
    {
        using var game = Fight("0:0", Walkers(groups: 1, wait: 2));
        // The group is due after the wave's 0.5 seconds plus its own wait of 2, which is counted
        // in Config.TimeUnit. The checks lie 0.1 seconds before and after that moment.
        game.Wait(0.5 + 2 * Config.TimeUnit - 0.1);
        Assert.Empty(Battle.waveEnemyList);
        game.Wait(0.2);
        Assert.NotEmpty(Battle.waveEnemyList);
    }

    [Fact]
    public void Enemies_at_the_treasure_lose_the_wave_once_and_no_more_come_out()
    {
        using var game = Fight("0:0", Walkers(groups: 60, wait: 0.5f));
        game.WaitUntil(() => Battle.State == GameState.Finished);
        Assert.False(Field.TreasureTarget.Active);

        // A copy is needed because the live list changes during the wait. Comparing the two shows
        // that no newcomer joined and that some of those present left.
        var left = Battle.waveEnemyList.ToArray();
        game.Wait(3);
        Assert.Single(game.Lines, "Lose Game");
        Assert.Empty(Battle.waveEnemyList.Except(left));
        Assert.True(Battle.waveEnemyList.Count < left.Length);

        Battle.RemoveRemainEnemies();
        Battle.StartGame();
        Assert.True(Field.TreasureTarget.Active);
    }

    [Fact]
    public void A_wave_with_no_enemy_left_when_spawning_ends_is_won()
    {
        // Without enemies there is no last kill to trigger the win, so the end of spawning has to
        // check for it too.
        using var game = Fight(StrongArmy, Walkers(groups: 0));
        game.Wait(1);
        Assert.Contains("Win Game", game.Lines);
    }

    [Fact]
    public void Bosses_come_as_the_wave_describes_them_and_a_broken_one_is_left_out()
    {
        var wave = Bonus(bosses: 2);
        wave.bossEnemyList[0].enemyType = SoldierType.None;
        var game = Fight("0:0", wave);
        game.Wait(1);

        var boss = Assert.Single(Battle.waveEnemyList);
        Assert.Equal((new Vector3(1.5f), 77), (boss.Owner.LocalScale, (int)boss.Info.unitHp));
        Assert.Single(game.Exceptions);
        boss.Die();
        // The boss carries 30.9 gold and 30 is collected: the fraction is dropped. The skipped
        // boss does not hold up the win.
        Assert.Equal((GameState.Finished, 30), (Battle.State, Battle.CollectedGold));
    }

    [Fact]
    public void The_enemy_number_counts_a_bonus_wave_and_ignores_fallen_allies()
    {
        using var game = Fight("2:2", Bonus(bosses: 3));
        game.Wait(0.2);
        Allies()[0].Die();
        Assert.Equal(3, Battle.remainEnemyCount);

        Battle.waveEnemyList[0].Die();
        Assert.Equal(2, Battle.remainEnemyCount);
    }

    [Fact]
    public void Retry_clears_the_field_and_brings_the_fallen_back()
    {
        using var game = Fight("2:3", Walkers(groups: 9));
        game.WaitUntil(() => Battle.waveEnemyList.Count > 0);
        Allies()[0].Die();
        Battle.RestartWave();
        // The long wait gives groups of the abandoned wave time to appear, so the check below also
        // covers spawning that was not stopped.
        game.Wait(5);

        Assert.Equal(GameState.PreBattle, Battle.State);
        Assert.Equal(3, Allies().Length);
        Assert.DoesNotContain(Stage.FindAll<Soldier>(), soldier => soldier.Team == TeamType.Enemy);
    }

    [Fact]
    public void A_wave_index_beyond_the_level_plays_its_last_wave()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(2));
        Battle.WaveIndex = 99;
        Battle.StartGame();
        Assert.Equal(GameManager.Instance.LevelData.WaveList.Count - 1, game.Profile.WaveIndex);
    }

    private static Soldier[] Allies() =>
        [.. Stage.FindAll<Soldier>().Where(soldier => soldier.Team == TeamType.Player)];

    private static TestGame Fight(string army, params List<WaveData> waves)
    {
        var game = TestGame.AtHome(PreparedSave.AtLevel(1).WithArmy(army));
        GameManager.Instance.LevelData.WaveList = waves;
        Battle.StartGame();
        return game;
    }

    private static WaveData Walkers(int groups, float wait = 1) => new()
    {
        timeWaitStartWave = 0.5f,
        enemyList =
        [
            .. Enumerable.Range(0, groups)
                .Select(_ => new EnemyData { enemyType = SoldierType.Walkman, levelEnemy = 1, waitSpawn = wait }),
        ],
    };

    /// <summary>
    /// The lambda makes a new object for each boss, so a test can spoil one entry without changing
    /// the others.
    /// </summary>
    private static WaveData Bonus(int bosses) => new()
    {
        waveType = WaveType.Bonus,
        bossEnemyList =
        [
            .. Enumerable.Range(0, bosses).Select(_ => new BossEnemyData
            {
                enemyType = SoldierType.Giant, levelEnemy = 1, size = 1.5f, moveSpeed = 1, hp = 77, gold = 30.9f,
            }),
        ],
    };
}
