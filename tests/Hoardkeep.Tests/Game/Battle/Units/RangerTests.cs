/*
 * Covers how units that fight from afar choose a target, how a speed talent changes their pace,
 * and how lasting attacks end with the battle. Like the melee tests, it builds a new Skirmish for
 * each test and reads the effect from targets and lost hit points.
 */
using static Hoardkeep.Tests.Game.Battle.Units.Skirmish;

namespace Hoardkeep.Tests.Game.Battle.Units;

public sealed class RangerTests : IDisposable
{
    private readonly Skirmish fight = new();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void An_archer_picks_the_enemy_with_the_least_way_to_go_and_keeps_to_it()
    {
        var (far, near) = (Enemy(0, 3.5f), Enemy(0, 0.8f));
        fight.Game.Wait(0.5);
        // A range of 9 brings the three enemies within reach, so the choice depends on the way
        // they have left, which is shorter at lower z.
        var archer = Ally("archer-1", row => row.attackRange = 9);
        fight.Game.Wait(0.2);
        Assert.Same(near, archer.TargetEnemy);

        // This one has even less way to go, but a target that lives is kept; the archer turns to
        // it after the kill below.
        var nearer = Enemy(0, -3);
        fight.Game.Wait(1);
        Assert.Same(near, archer.TargetEnemy);

        near.TakeDamage(1000, archer);
        fight.Game.Wait(0.2);
        Assert.Same(nearer, archer.TargetEnemy);
        Assert.Equal(0, Harm(far));
    }

    [Theory]
    [InlineData("archer-1", 0)]
    [InlineData("archer-1", 100)]
    [InlineData("phoenix", 50)]
    public void A_speed_talent_shortens_the_time_between_shots(string name, int percent)
    {
        var talents = Profile.TalentProfile;
        talents.CheckAddToTalentBoostDict(SoldierType.Archer, TalentIndex.Speed, percent);
        var (shooter, enemy) = ((Ranger)Ally(name), Enemy(0, 1));
        fight.Game.WaitUntil(() => Harm(enemy) == 10, 2);
        var start = Time.Elapsed;

        // From 10 to 110 are ten shots of 10 each. Timing starts at the first hit, which leaves
        // out the aiming, and dividing by ten evens out the frames. A talent of 100 percent must
        // halve the base time, one of 50 must divide it by 1.5.
        fight.Game.WaitUntil(() => Harm(enemy) == 110, 20);

        Assert.Equal(shooter.baseFireTime / (1 + percent / 100.0), (Time.Elapsed - start) / 10, 0.02);
    }

    [Fact]
    public void The_beam_and_the_breath_go_out_when_the_battle_is_over()
    {
        var (phoenix, twin) = ((Phoenix)Ally("phoenix"), (TwinDragon)Ally("dragon-3"));
        var enemy = Enemy(1, 1);
        fight.Game.WaitUntil(() => phoenix.beamLine.Enabled && twin.fireBreathEff_1.IsPlaying, 2);
        // The spray leaves along its own x axis. Turned into the world it must point to the enemy
        // at (1, 0, 1) and downwards.
        var spray = Vector3.Transform(Vector3.UnitX, twin.fireBreathEff_1.Owner.Rotation);
        Assert.True(spray is { X: > 0, Y: < 0, Z: > 0 });

        Controller.State = GameState.Finished;
        // The second lets harm already under way arrive before the value is taken that must then
        // stay the same.
        fight.Game.Wait(1);
        var harm = Harm(enemy);
        fight.Game.Wait(2);

        Assert.Equal((false, false, harm), (phoenix.beamLine.Enabled, twin.fireBreathEff_1.IsPlaying, Harm(enemy)));
    }
}
