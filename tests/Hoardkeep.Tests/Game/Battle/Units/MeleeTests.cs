/*
 * Follows fights at close range blow by blow: whom a lancer chooses, how he holds an enemy up, and
 * when he lets go. xUnit makes a new instance for each test, so the Skirmish in the field is fresh
 * every time and Dispose ends it.
 */
using static Hoardkeep.Tests.Game.Battle.Units.Skirmish;

namespace Hoardkeep.Tests.Game.Battle.Units;

public sealed class MeleeTests : IDisposable
{
    private readonly Skirmish fight = new();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_lancer_fells_the_enemy_furthest_down_the_field_blow_by_blow_and_then_turns_to_the_next()
    {
        // Enemies walk towards lower z, so the one at -1 is further on, though the one at 0.7 is
        // closer to the lancer at the origin.
        var (behind, ahead) = (Enemy(0, 0.7f), Enemy(0, -1, hp: 30));
        var lancer = Ally("lancer-1");

        fight.Game.WaitUntil(() => ahead.Info.unitHp == 20, 2);
        // Blows fall a second apart: 0.9 s after the first the enemy still has 20, and at 1.1 s it
        // has 10.
        fight.Game.Wait(0.9);
        Assert.Equal((20, 90), ((int)ahead.Info.unitHp, (int)lancer.Info.unitHp));
        fight.Game.Wait(0.2);
        Assert.Equal((10, 0), ((int)ahead.Info.unitHp, Harm(behind)));

        fight.Game.WaitUntil(() => Harm(behind) > 0, 3);
        Assert.False(ahead.IsAlive);
    }

    [Fact]
    public void Arrows_do_not_stop_an_enemy_but_a_lancer_does_until_he_falls()
    {
        var enemy = Enemy(0, 2, speed: 0.5f);
        Ally("archer-1");
        fight.Game.WaitUntil(() => Harm(enemy) > 0, 2);
        // Half a second at speed 0.5 makes 0.25 units, the full pace in spite of the arrow.
        Assert.Equal(0.25, fight.Walked(enemy, 0.5f), 0.02);

        // With 25 hit points he falls at the third blow of 10, which leaves time to see the enemy
        // stand still for 1.5 s.
        var lancer = Ally("lancer-1", row => row.unitHp = 25);
        lancer.Owner.Position = enemy.Owner.Position - Vector3.UnitZ;
        fight.Game.WaitUntil(() => enemy.TargetEnemy == lancer, 2);
        Assert.Equal(0, fight.Walked(enemy, 1.5f));

        fight.Game.WaitUntil(() => !lancer.IsRunning, 2);
        Assert.Equal(0.5, fight.Walked(enemy, 1), 0.03);
        Assert.Equal("Run", enemy.Animator1.State);
    }

    [Fact]
    public void A_lancer_leaves_off_an_enemy_that_was_taken_from_the_field()
    {
        var enemy = Enemy(0, 0.4f, hp: 20);
        Ally("lancer-1");
        fight.Game.WaitUntil(() => enemy.Info.unitHp == 10, 2);

        Controller.RemoveRemainEnemies();
        // One more blow would kill the enemy and bring 5 gold, so gold left at 0 shows that the
        // lancer stopped.
        fight.Game.Wait(3);

        Assert.Equal(0, Controller.CollectedGold);
    }
}
