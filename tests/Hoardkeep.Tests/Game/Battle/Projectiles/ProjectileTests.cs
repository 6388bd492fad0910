/*
 * Checks what shots do between leaving the shooter and hurting an enemy: they hit at coarse time
 * steps, blasts have a limit, magic follows and slows, and pooled bombs come back in their own
 * size. Skirmish supplies the battle and its units, and harm is read as hit points lost.
 */
using Hoardkeep.Tests.Game.Battle.Units;
using static Hoardkeep.Tests.Game.Battle.Units.Skirmish;

namespace Hoardkeep.Tests.Game.Battle.Projectiles;

public sealed class ProjectileTests
{
    /// <summary>
    /// New templates join by themselves, so one that is no Ranger or fires no projectile has to be
    /// named here. The phoenix is a Ranger too, but it hurts with a beam.
    /// </summary>
    public static TheoryData<string> Shooters => [.. UnitTemplates.Names.Where(name =>
        name is not ("lancer-1" or "lancer-4" or "phoenix" or "walkman" or "dog" or "shieldman" or "giant"))];

    [Theory]
    [MemberData(nameof(Shooters))]
    public void No_shot_passes_through_an_enemy_at_five_times_speed_and_twenty_frames_a_second(string name)
    {
        using var fight = new Skirmish(new DriverSetup { FramesPerSecond = 20 });
        var (shooter, enemy) = ((Ranger)Ally(name), Enemy(0, 0));
        // In a finished battle the shooter does not fire by itself, so the one shot per distance
        // is the one fired by hand below.
        Controller.State = GameState.Finished;
        // A frame now spans 5 / 20 = 0.25 s of game time, so a shot moves in long strides that
        // could jump over its target.
        Time.Scale = 5;
        foreach (var distance in new[] { 1.1f, 1.7f, 2.3f, 2.9f })
        {
            enemy.Owner.Position = new Vector3(0, 0, distance);
            fight.Game.Step(2);
            // The same enemy serves for the four distances, so its earlier harm is taken off.
            var before = Harm(enemy);

            shooter.TargetEnemy = enemy;
            shooter.ShootProjectile();
            fight.Game.Wait(0.7);

            Assert.Equal(10, Harm(enemy) - before);
            Assert.DoesNotContain(Stage.FindAll<Projectile>(), projectile => projectile.IsRunning);
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(20, 15)]
    public void A_blast_hurts_each_enemy_in_it_once_up_to_fifteen(int crowd, int hurt)
    {
        using var fight = new Skirmish();
        Ally("bomber-1", row => (row.damageType, row.damageAoeRange) = (DamageType.Aoe, 0.9f));
        // Twenty enemies spread over 0.19 units, well within the blast of 0.9. The one outside
        // stands 1.9 further on, beyond the blast and the bomber's range of 3.
        var inside = Enumerable.Range(0, crowd).Select(i => Enemy(0.01f * i, 2)).ToList();
        var outside = Enemy(0, 3.9f);

        fight.Game.WaitUntil(() => inside.Sum(Harm) > 0, 3);
        // Leaves time for a blast that strikes twice to show; a crowd of 20 must end at 15 hurt
        // and 150 harm.
        fight.Game.Wait(0.3);

        Assert.Equal((hurt, hurt * 10), (inside.Count(enemy => Harm(enemy) > 0), inside.Sum(Harm)));
        Assert.Equal(0, Harm(outside));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_magic_ball_follows_a_runner_and_slows_it_by_chance(float chance, bool isSlowed)
    {
        using var fight = new Skirmish();
        // 0 and 100 take the luck out of the roll, so both outcomes can be tested for certain.
        Config.mageSlowChancePercent = chance;
        Ally("mage-1", row => (row.specialAbility, row.attackRange) = (SpecialAbilityType.Slow, 9));
        var runner = EnemyAtGate(speed: 3, name: "dog");
        fight.Game.WaitUntil(() => runner.IsInBattle);

        fight.Game.WaitUntil(() => Harm(runner) > 0, 1.3);
        fight.Game.Step();

        Assert.Equal(isSlowed, runner.Info.moveSpeed < 3);
    }

    [Fact]
    public void A_bomb_that_a_cannon_has_fired_is_small_again_for_the_next_bomber()
    {
        using var fight = new Skirmish();
        var (cannon, enemy) = (Ally("bomber-3"), Enemy(0, 2));
        fight.Game.WaitUntil(() => Harm(enemy) > 0, 3);
        // With the cannon gone no new shot takes the bomb from the pool before the test asks for
        // one.
        cannon.SelfDestroy();

        var bomb = Pooler.InstantiateProjectile(ProjectileType.Bomb, Vector3.One);

        Assert.Equal(Vector3.One, bomb.Owner.LocalScale);
    }
}
