/*
 * Covers the life of one unit from its row of data to its death: when it can be hurt, what a hit
 * takes, which boosts and outfits it gets, and how a group recovers after a wave. Units are placed
 * through Skirmish, except in the last test, which takes a whole group from the pool.
 */
using static Hoardkeep.Tests.Game.Battle.Units.Skirmish;

namespace Hoardkeep.Tests.Game.Battle.Units;

public sealed class SoldierTests
{
    [Fact]
    public void An_enemy_is_safe_behind_the_castle_line_then_dies_once_and_lies_for_two_seconds()
    {
        using var fight = new Skirmish();
        // With a range of 0.1 the ally does no harm by itself and merely serves as the source of
        // the blows below.
        var (archer, enemy) = (Ally("lancer-2", row => row.attackRange = 0.1f), EnemyAtGate(hp: 30));
        fight.Game.Step();
        enemy.TakeDamage(99, archer);
        Assert.Equal(30, enemy.Info.unitHp);

        fight.Game.WaitUntil(() => enemy.IsInBattle);
        enemy.TakeDamage(99, archer);
        // The second blow falls on a dead enemy. It must neither push the hit points below 0 nor
        // pay the 5 gold again.
        enemy.TakeDamage(99, archer);

        Assert.Equal((0, 5), (enemy.Info.unitHp, Controller.CollectedGold));
        // 1.9 s after death the body still lies there; with the 0.2 s below, the two seconds are
        // over and it is gone.
        Assert.Equal(0, fight.Walked(enemy, 1.9f));
        Assert.Equal((true, "Dead"), (enemy.IsRunning, enemy.Animator1.State));
        fight.Game.Wait(0.2);
        Assert.False(enemy.IsRunning);
    }

    [Fact]
    public void An_enemy_that_reaches_the_end_goes_back_to_its_pool_without_gold()
    {
        using var fight = new Skirmish();
        MapController.Instance.TreasureTarget.Active = false;
        var enemy = EnemyAtGate(speed: 5);

        fight.Game.WaitUntil(() => !enemy.IsRunning, 10);

        Assert.DoesNotContain(enemy, Controller.waveEnemyList);
        Assert.Equal(0, Controller.CollectedGold);
    }

    /// <summary>
    /// The bonus counts in whole points: 20 percent of 4 is 0.8 and changes nothing, 20 percent of
    /// 7 is 1.4 and moves the hit by 1, to 6 or 8. The beam of the phoenix stays at 10.
    /// </summary>
    [Theory]
    [InlineData("lancer-1", -20, 4, 4)]
    [InlineData("lancer-1", -20, 7, 6)]
    [InlineData("archer-1", 20, 7, 8)]
    [InlineData("phoenix", 20, 10, 10)]
    public void The_lucky_bar_changes_every_hit_but_the_beam(string name, int luck, int damage, int dealt)
    {
        using var fight = new Skirmish();
        Controller.LuckyAttackPercent = luck;
        Ally(name, row => row.damage = damage);
        var enemy = Enemy(0, 1);

        fight.Game.WaitUntil(() => Harm(enemy) > 0, 3);

        Assert.Equal(dealt, Harm(enemy));
    }

    [Fact]
    public void Talents_and_the_unit_card_raise_an_ally_from_its_row_however_often_they_are_applied()
    {
        using var fight = new Skirmish();
        Profile.TalentProfile.CheckAddToTalentBoostDict(SoldierType.Archer, TalentIndex.DamageAttack, 25);
        Profile.SoliderProfileDict[SoldierType.Archer].SoliderCardInfos[0].Level = 3;
        Config.AddedStrengthPerCrownLevel = 10;
        var archer = Ally("archer-1", row => row.damage = 50);

        // A value that fits neither row nor boosts shows that the update starts from the row and
        // not from the current state.
        archer.Info.unitHp = 1;
        archer.UpdateTalentIndex();

        // 25 percent on 50 gives 62.5, cut to 62, and the card adds 10. Boosts stacked on an
        // earlier result would give more.
        Assert.Equal((62 + 10, 120), ((int)archer.Info.damage, (int)archer.Info.unitHp));
    }

    /// <summary>
    /// The nth letter is the outfit at level n: h for a hat, w for a white crown, y for a yellow
    /// one, - for neither. The first row has hats at levels 4 to 6 and is bare again at 13.
    /// </summary>
    [Theory]
    [InlineData(true, "archer-1", "---hhhwwwyyy-")]
    [InlineData(false, "archer-1", "-hw-hw-hwyyyy")]
    [InlineData(true, "bomber-3", "-hwy-hwy-")]
    [InlineData(true, "phoenix", "-wyy-w")]
    [InlineData(false, "phoenix", "----")]
    public void Hats_and_white_and_yellow_crowns_come_with_the_level(bool isNewView, string name, string outfits)
    {
        using var fight = new Skirmish();
        Flags.IsUpgradeArmyButtonView_New = isNewView;
        var yellow = Sprites.yellowMat;

        var worn = Enumerable.Range(1, outfits.Length).Select(level => Ally(name, level: level) switch
        {
            { hat.Visible: true, crown.Visible: false } => 'h',
            { hat: null or { Visible: false }, crown: { Visible: true } crown } => crown.Material == yellow ? 'y' : 'w',
            { hat.Visible: true } => '?',
            _ => '-',
        });

        Assert.Equal(outfits, string.Concat(worn));
    }

    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(4, 2, true, 1)]
    [InlineData(6, 1, false, 2)]
    public void A_dragon_grows_through_its_bodies_in_each_tier(int level, int body, bool hasAura, int tier)
    {
        using var fight = new Skirmish();
        var dragon = (Dragon)Ally("dragon-1", level: level);

        // Hiding and showing again must bring back the one body that fits the level, not the
        // others, and with its own material.
        dragon.SetHiddenMat(true);
        dragon.SetHiddenMat(false);

        var shown = Assert.Single(dragon.renderers, piece => piece.Visible);
        Assert.Same(dragon.renderers[body], shown);
        Assert.Equal(Sprites.GetDragonMat(tier, TeamType.Player), shown.Material);
        Assert.Equal(hasAura, dragon.groundEff!.Owner.Active);
    }

    [Theory]
    [InlineData(SoldierType.Lancer, false, "lancer-1")]
    [InlineData(SoldierType.Dragon, false, "dragon-1")]
    [InlineData(SoldierType.Dragon, true, "nian")]
    public void A_group_is_whole_and_in_formation_again_after_a_wave(SoldierType type, bool isChina, string name)
    {
        using var fight = new Skirmish(new DriverSetup().WithFlags($"is_china={isChina}"));
        var row = GameManager.Instance.SoldierDatas.GetSoldierData(type, SoliderUnitType.Unit1, 3, out _)!;
        var group = Pooler.InstantiateSoldierGroup(Vector3.UnitX);
        group.SetInfo(type, 3, 3, row, TeamType.Player);
        var formation = group.SoldierList.Select(unit => unit.Owner.Position).ToList();
        // The enemy outlasts the three seconds and fells whatever it hits, so a group that can
        // lose units does.
        var enemy = Enemy(1, 1.2f, hp: 1e9f);
        enemy.Info.damage = 1_000_000;
        fight.Game.Wait(3);
        // The Lancers lose units; the dragons must keep their number.
        Assert.Equal(type == SoldierType.Lancer, group.SoldierList.Count < row.unitCount);

        group.Revive();

        // The places were noted before the fight, so this also finds units that came back where
        // they had fallen or in another order.
        Assert.Equal(formation, group.SoldierList.Select(unit => unit.Owner.Position));
        Assert.All(group.SoldierList, unit => Assert.Equal((name, null), (unit.Owner.Name, unit.TargetEnemy)));
    }
}
