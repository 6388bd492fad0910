/*
 * Checks the figures and looks derived from a soldier's type, class, level and side. The first
 * tests work on hand-built rows, so growth above the table can be computed by hand. The later ones
 * change the profile of a TestRoot through cards, star-ups or talents and then read the powers,
 * slots, sprites or boosts that should follow. Several also look for the change in the stored text
 * or after a restart, without asking for a save.
 */
using static Hoardkeep.Game.Data.Assets.Soldiers.SoliderUnitType;

namespace Hoardkeep.Tests.Game.Data.Assets;

public sealed class SoldierDataTests
{
    /// <summary>
    /// Shared by the theory's cases, so nothing may write to it.
    /// </summary>
    private static readonly SoldierUnitData Row = new() { damage = 10, unitHp = 100, gold = 7 };

    /// <summary>
    /// A Lancer at level 2, an Archer at level 5 and an empty slot: one below, one above and one
    /// without a soldier for the star-up test.
    /// </summary>
    private readonly TestRoot root = new(new { s_i = "2:2,3:5,0:0" });

    [Fact]
    public void Above_its_table_a_group_has_the_last_rows_values_and_the_size_of_one_of_the_first_three()
    {
        // The sizes of the first three rows differ from each other and from the last two, so a
        // derived group's size tells which row it came from. Level 8 gets 2, the second row's, but
        // the gold of row 5.
        int[] sizes = [1, 2, 3, 4, 4];
        List<SoldierLevelData> rows =
            [.. sizes.Select((size, i) => new SoldierLevelData(i + 1, size, new SoldierUnitData { gold = i + 1 }))];
        var table = new SoldierListData(new() { [SoldierType.Lancer] = [new SoldierData(SoldierType.Lancer, rows)] });

        var derived = table.GetSoldierData(SoldierType.Lancer, Unit1, 8, out var reference)!;
        Assert.Equal((8, 2, 5, 5), (derived.level, derived.unitCount, derived.unitData.gold, reference));
        Assert.Equal(5, derived.GetGold());
        Assert.Equal(6, new SoldierLevelData(11, 1, derived).GetGold());
        // The table has a single Lancer class. A request for Unit3 falls back to that class's last
        // row, although level 1 was asked for.
        Assert.Same(rows[^1], table.GetSoldierData(SoldierType.Lancer, Unit3, 1, out _));
        Assert.Null(table.GetSoldierData(SoldierType.Mage, Unit1, 1, out _));

        Assert.False(table.IsMaxLevel(SoldierType.Lancer, Unit1, 5));
        // With the flag cleared, the table's last level is the maximum. Before that, level 5 still
        // counted as upgradable.
        Flags.IsUpgradeArmyButtonView_New = false;
        Assert.Equal([false, true], new[] { 4, 5 }.Select(level => table.IsMaxLevel(SoldierType.Lancer, Unit1, level)));
    }

    [Theory]
    [InlineData(SoldierType.Lancer, TeamType.Player, 52, 420)]
    [InlineData(SoldierType.Bomber, TeamType.Player, 40, 400)]
    [InlineData(SoldierType.Phoenix, TeamType.Player, 40, 400)]
    [InlineData(SoldierType.Dog, TeamType.Enemy, 10, 121)]
    public void Statistics_grow_by_type_and_side_and_never_overflow(SoldierType type, TeamType team, int damage, int hp)
    {
        // The reference level is 5 and the wanted level 7, so growth applies twice. A player's
        // Bomber doubles per level, 10 damage to 40 and 100 hp to 400; an enemy's hp grows by a
        // tenth, 100 to 110 to 121, and its damage stays at 10.
        var info = new SoldierUnitInfo(Row, 5, 7, team, type);
        Assert.Equal((damage, hp, 9), ((int)info.damage, (int)info.unitHp, info.gold));

        // Nearly 5000 levels of growth must leave gold at the largest int instead of wrapping to a
        // negative number.
        var extreme = new SoldierUnitInfo(Row, 5, 5000, team, type);
        Assert.Equal(int.MaxValue, extreme.gold);
        Assert.True(extreme.unitHp >= new BigInteger(float.MaxValue));
    }

    [Fact]
    public void A_cards_power_counts_its_level_its_blast_its_range_and_its_speed()
    {
        // The row is edited in place, before the card gains its level, so that the power is worked
        // out from these round numbers.
        var unit = root.Game.SoldierDatas.GetSoldierData(SoldierType.Bomber, Unit2, 3, out _)!.unitData;
        (unit.damage, unit.damageAoeRange, unit.attackRange, unit.attackSpeed) = (1000, 1.5f, 3, 2);
        root.Config.AddedStrengthPerCrownLevel = 10;

        var bomber = root.Profile.SoliderProfileDict[SoldierType.Bomber];
        bomber.AddLevelUnit(Unit2, 1);

        // Powers is indexed by class from zero, so entry 1 is Unit2.
        Assert.Equal(825 + 15 + 100, bomber.Powers[1]);
        Assert.Contains("\"Level\":2", Prefs.ReadString("Bomber_c_info"));
    }

    [Fact]
    public void A_star_up_lifts_the_soldiers_below_it_and_the_powers()
    {
        var angel = root.Profile.GetOrAddSoliderProfile(SoldierType.Angel);
        var powerBefore = root.Profile.SoliderProfileDict[SoldierType.Mage].Powers[0];

        root.Profile.ArmyStarUpProfile.AddLevel(3);

        // Three star levels put the floor at 4: the Lancer rises from 2, the Archer keeps its 5,
        // and the empty slot takes level 4 too while its type stays None.
        Assert.Equal(
            [new(SoldierType.Lancer, 4), new(SoldierType.Archer, 5), new(SoldierType.None, 4)],
            root.Profile.SlotInfoArr[..3]);
        Assert.True(root.Profile.SoliderProfileDict[SoldierType.Mage].Powers[0] > powerBefore);
        // The Angel has a profile but no powers, and the recalculation must cope with that.
        Assert.Empty(angel.Powers);
    }

    [Fact]
    public void Names_portraits_and_materials_follow_the_unit_class_and_the_level()
    {
        var looks = root.Game.SpriteCollection;
        root.Profile.SoliderProfileDict[SoldierType.Archer].SoliderUnitType = Unit3;
        Assert.Equal("portraits/archer-3", looks.GetSoldierSprite(SoldierType.Archer).Name);
        Assert.Equal("T_Soldier_Archer_Elite", root.Game.TextCollection.GetSoliderName(SoldierType.Archer));

        // These levels sit on the borders: 12 is the last with the first material and 13 the first
        // with the second; 36 still has the third and 37 the fourth.
        Assert.Equal(
            [looks.allyMaterialLvl1, looks.allyMaterialLvl2, looks.allyMaterialLvl3, looks.allyMaterialLvl4],
            new[] { 12, 13, 36, 37 }.Select(level => looks.GetMaterial(level, TeamType.Player)));
        // Enemies still wear their third material at 40, where the player's soldiers have the
        // fourth.
        Assert.Equal(looks.enemyMaterialLvl3, looks.GetMaterial(40, TeamType.Enemy));
        Assert.Equal(looks.dragonAllyMatList[^1], looks.GetDragonMat(99, TeamType.Player));
    }

    [Fact]
    public void Talents_unlock_by_waves_and_boost_the_types_they_name_also_after_a_restart()
    {
        var talents = root.Profile.TalentProfile;
        root.Profile.WaveCount = 1000;
        talents.CheckUnlockTalentItem();
        // Waves alone unlock no talent. CheckUnlockTalent has to succeed first, and it returns
        // true once.
        Assert.Empty(talents.TalentUnlockList);

        Assert.Equal([true, false], new[] { talents.CheckUnlockTalent(), talents.CheckUnlockTalent() });
        talents.CheckUnlockTalentItem();
        Assert.Equal(Enum.GetValues<TalentType>(), talents.TalentUnlockInfo.Select(info => info.TalentType));

        var (mage, lancer) = Damage();
        talents.AddLevel(TalentType.AttackMagic);
        // The boost goes to the Mage; the Lancer's figure is compared as well, to show that the
        // magic talent leaves it alone.
        var expected = (mage + root.Game.TalentInfoData.TalentConfigs[(int)TalentType.AttackMagic].ShowReal, lancer);
        Assert.Equal(expected, Damage());
        root.Restart();
        Assert.Equal(expected, Damage());

        (int, int) Damage() => (DamageOf(SoldierType.Mage), DamageOf(SoldierType.Lancer));
        // Goes through root.Profile on each call, because the talents variable above was taken
        // before the restart.
        int DamageOf(SoldierType type) =>
            root.Profile.TalentProfile.GetTalentBoostPercent(type, TalentIndex.DamageAttack);
    }
}
