using Hoardkeep.Playtest.Bots;

namespace Hoardkeep.Tests.Playtest;

public sealed class BossHoldTests
{
    private const double Seconds = 30;

    private static GameController Battle => GameController.Instance;

    // Slot=type:level. Type 2 is the lancer, 3 the archer; at level 6 a lancer group has two units.
    [Theory]
    [InlineData("Shieldman", "0=2:1", true)]
    [InlineData("Shieldman", "0=2:6", true)]
    [InlineData("Shieldman", "0=2:1 19=3:1", true)]
    [InlineData("Shieldman", "0=2:1 10=3:1", false)]
    [InlineData("Shieldman Giant", "0=2:1 10=3:1", false)]
    [InlineData("Shieldman", "0=3:1 1=2:1", false)]
    [InlineData("Shieldman", "0=2:1 1=2:1", false)]
    [InlineData("Giant", "0=2:1", false)]
    public void A_boss_is_held_while_a_lone_lancer_fights_it_where_no_one_else_reaches(
        string bosses, string groups, bool isHeld)
    {
        var army = new string[20];
        Array.Fill(army, "0:0");
        foreach (var group in groups.Split(' '))
            army[int.Parse(group.Split('=')[0])] = group.Split('=')[1];
        using var game = TestGame.AtHome(PreparedSave.AtLevel(1).WithSlots(20).WithArmy(string.Join(',', army)));
        GameManager.Instance.LevelData.WaveList = [Boss([.. bosses.Split(' ').Select(Enum.Parse<SoldierType>)])];
        Battle.StartGame();
        var (hold, start) = (new BossHold(), Time.Elapsed);

        game.WaitUntil(() =>
        {
            hold.Watch();
            return Battle.State != GameState.InBattle || Time.Elapsed - start > Seconds;
        });

        // The lancer meets the boss a few seconds in, and a giant walks past him to the treasure.
        Assert.InRange(hold.Seconds, isHeld ? Seconds - 10 : 0, isHeld ? Seconds : 0.5);
    }

    // A second boss comes a little later, and walks the same way.
    private static WaveData Boss(SoldierType[] types) => new()
    {
        waveType = WaveType.Boss,
        bossEnemyList =
        [
            .. types.Select(type => new BossEnemyData
            {
                enemyType = type, levelEnemy = 1, size = 1.5f, moveSpeed = 1, hp = 100_000, gold = 30,
            }),
        ],
    };
}
