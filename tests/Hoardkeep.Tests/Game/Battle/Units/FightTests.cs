/*
 * Plays whole waves to their end and asks whether the player still has the treasure. One theory
 * lets single unit classes fight alone, the other repeats one strong army at several frame rates
 * and speeds. Both hand over to WinsTheWave, which starts the battle and reads the result.
 */
namespace Hoardkeep.Tests.Game.Battle.Units;

public sealed class FightTests
{
    public static TheoryData<SoldierType, SoliderUnitType, bool> UnitClasses()
    {
        // These rows cover what the loop below does not: types outside its list, and two dragons
        // with the is_china flag on.
        var classes = new TheoryData<SoldierType, SoliderUnitType, bool>
        {
            { SoldierType.FrostDragon, SoliderUnitType.Unit1, false },
            { SoldierType.Angel, SoliderUnitType.Unit1, false },
            { SoldierType.Phoenix, SoliderUnitType.Unit1, false },
            { SoldierType.Dragon, SoliderUnitType.Unit1, true },
            { SoldierType.FrostDragon, SoliderUnitType.Unit1, true },
        };
        SoldierType[] cardTypes =
            [SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber, SoldierType.Dragon];
        foreach (var type in cardTypes)
        {
            foreach (var unit in Enum.GetValues<SoliderUnitType>())
                classes.Add(type, unit, false);
        }

        return classes;
    }

    [Theory]
    [MemberData(nameof(UnitClasses))]
    public void Every_unit_class_wins_a_wave_by_itself(SoldierType type, SoliderUnitType unit, bool isChina)
    {
        var setup = new DriverSetup().WithFlags($"is_china={isChina}");
        using var game = TestGame.AtHome(PreparedSave.AtWave(2).WithArmy("0:0"), setup);
        // The saved army is empty, so the three groups put into slots 0 to 2 are what stands
        // against the wave.
        for (var slot = 0; slot < 3; slot++)
            GameController.Instance.SpawnEnemyGroup(slot, type, unit, 3);

        Assert.True(WinsTheWave(game));
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 1)]
    [InlineData(60, 5)]
    [InlineData(30, 5)]
    public void A_clear_win_is_a_win_at_any_frame_rate_and_speed(int framesPerSecond, float speed)
    {
        var save = PreparedSave.AtWave(12).WithArmy("2:7,3:7,4:7,6:7,9:7,3:6");
        using var game = TestGame.AtHome(save, new DriverSetup { FramesPerSecond = framesPerSecond });
        // At 30 frames a second and speed 5 a frame spans about 0.17 s of game time, ten times as
        // much as at 60 and speed 1, and the win must not depend on it.
        Time.Scale = speed;

        Assert.True(WinsTheWave(game));
    }

    private static bool WinsTheWave(TestGame game)
    {
        GameController.Instance.StartGame();
        // Leaving InBattle says that the wave is over but not who won; the treasure does, since an
        // enemy that gets to it switches it off.
        game.WaitUntil(() => GameController.Instance.State != GameState.InBattle, 60);
        return MapController.Instance.TreasureTarget.Active;
    }
}
