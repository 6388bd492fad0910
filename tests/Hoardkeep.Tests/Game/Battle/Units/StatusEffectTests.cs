/*
 * Measures slow and freeze effects by how far a unit walks while one is on, after it runs out, and
 * when death or pooling cuts it short. The constructor sets both effect times to one second and
 * the slow to 40 percent. Each test then applies an effect, moves time on through its own Skirmish
 * and compares the distance, colour or animation, so the waits decide where in that second a check
 * falls.
 */
using static Hoardkeep.Tests.Game.Battle.Units.Skirmish;

namespace Hoardkeep.Tests.Game.Battle.Units;

public sealed class StatusEffectTests : IDisposable
{
    private readonly Skirmish fight = new();

    public StatusEffectTests() => (Config.speedSlowPercent, Config.mageSlowTime, Config.freezeTime) = (40, 1, 1);

    public void Dispose() => fight.Dispose();

    /// <summary>
    /// At speed 1, half a second slowed by 40 percent covers 0.6 / 2 = 0.3. The last walk starts
    /// 0.4 + 0.5 + 0.15 = 1.05 seconds after the first effect, so full speed there shows that the
    /// second, which alone would last until 1.4, added no time.
    /// </summary>
    [Theory]
    [InlineData(SpecialAbilityType.Slow, 0.6)]
    [InlineData(SpecialAbilityType.Freeze, 0)]
    public void An_effect_neither_stacks_nor_is_prolonged_and_leaves_the_unit_as_it_was(
        SpecialAbilityType ability, double speed)
    {
        var enemy = EnemyAtGate();
        var colour = enemy.renderers[0].Material;
        enemy.TakeSpecialEffect(ability);
        fight.Game.Wait(0.4);
        enemy.TakeSpecialEffect(ability);

        Assert.Equal(speed / 2, fight.Walked(enemy, 0.5f), 0.02);
        Assert.NotEqual(colour, enemy.renderers[0].Material);
        fight.Game.Wait(0.15);
        Assert.Equal(1, fight.Walked(enemy, 1), 0.02);
        Assert.Equal(colour, enemy.renderers[0].Material);
    }

    [Theory]
    [InlineData(SpecialAbilityType.Slow)]
    [InlineData(SpecialAbilityType.Freeze)]
    public void A_pooled_unit_starts_its_next_life_clean(SpecialAbilityType ability)
    {
        var first = EnemyAtGate(name: "giant");
        first.TakeSpecialEffect(ability);
        fight.Game.Step(2);
        Controller.RemoveRemainEnemies();

        var second = EnemyAtGate(name: "giant");
        second.MoveTo(MapController.Instance.EndPos);
        Assert.Same(first, second);
        Assert.Equal(0.25, fight.Walked(second, 0.25f), 0.02);

        second.TakeSpecialEffect(ability);
        // The first life's effect began more than 0.25 seconds before this one, so a timer left
        // over from it would end this effect too early. At full speed the next walk would cover
        // 0.1, slowed 0.06.
        fight.Game.Wait(0.85);
        Assert.True(fight.Walked(second, 0.1f) < 0.08);
    }

    [Fact]
    public void A_unit_that_dies_frozen_falls_and_stays_put()
    {
        var enemy = Enemy(0, 2, speed: 1);
        enemy.TakeSpecialEffect(SpecialAbilityType.Freeze);
        fight.Game.Step(2);

        enemy.TakeDamage(1000, Ally("archer-1"));
        enemy.TakeSpecialEffect(SpecialAbilityType.Freeze);

        Assert.Equal(0, fight.Walked(enemy, 0.5f));
        Assert.Equal(("Dead", true), (enemy.Animator1.State, enemy.Animator1.Enabled));
        // Together the two walks last 1.9 seconds, so the moment of the thaw is covered and must
        // not set the body moving.
        Assert.Equal(0, fight.Walked(enemy, 1.4f));
    }

    [Theory]
    [InlineData(SpecialAbilityType.Slow)]
    [InlineData(SpecialAbilityType.Freeze)]
    public void A_unit_that_dies_under_an_effect_falls_in_its_own_looks(SpecialAbilityType ability)
    {
        var enemy = Enemy(0, 2, speed: 1);
        var colour = enemy.renderers[0].Material;
        enemy.TakeSpecialEffect(ability);
        fight.Game.Step(2);
        Assert.NotEqual(colour, enemy.renderers[0].Material);

        enemy.TakeDamage(1000, Ally("archer-1"));
        // No time passes after the blow, so the colour has to come back within TakeDamage, not
        // when the effect runs out.
        Assert.Equal(colour, enemy.renderers[0].Material);
    }

    [Fact]
    public void A_frozen_unit_whose_fight_ends_waits_for_the_thaw()
    {
        var (enemy, lancer) = (Enemy(0, 0.4f, speed: 0.1f), Ally("lancer-1"));
        fight.Game.WaitUntil(() => enemy.TargetEnemy == lancer, 2);
        enemy.TakeSpecialEffect(SpecialAbilityType.Freeze);
        fight.Game.Step(2);

        lancer.TakeDamage(100, enemy);

        Assert.Equal(0, fight.Walked(enemy, 0.9f));
        Assert.NotEqual(0, fight.Walked(enemy, 0.5f));
    }
}
