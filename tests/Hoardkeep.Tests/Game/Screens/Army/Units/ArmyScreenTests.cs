/*
 * Exercises the army screen, where cards and gold pay for unit levels, for unlocks and for the
 * army's star. A test prepares a save with exact amounts, opens the screen through OnArmyScreen,
 * and compares the profile, the map and the texts after its taps. Amounts are often just enough or
 * one short, so that a changed price or a double payment shows up. Some tests change the profile
 * behind the open screen, or tap without waiting, to check that the screen works with current
 * values.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.Screens.Army.Units;

public sealed class ArmyScreenTests
{
    private const string StarUp = "UpgradeArmyStarUp.UpgradeArmyStar";

    /// <summary>
    /// Two lancer groups at levels 3 and 5, with three stars and no star cards. The differing
    /// levels let a star-up show that it lifts only the weaker group.
    /// </summary>
    private static readonly PreparedSave Save = PreparedSave.AtWave(7).WithArmy("2:3,2:5").WithArmyScreen(3, 0);

    private static SoliderProfile Lancers => Profile.SoliderProfileDict[SoldierType.Lancer];

    /// <summary>
    /// Names are reduced to distinct ones, since a group has many figures. One name in the result
    /// means that all live figures look alike.
    /// </summary>
    private static IEnumerable<string> FiguresOnMap =>
        Stage.FindAll<Soldier>().Where(unit => unit.Owner.IsLive).Select(unit => unit.Owner.Name).Distinct();

    [Fact]
    public void A_level_up_takes_its_cards_and_gold_and_a_video_pays_the_gold_back()
    {
        // Each pair is a unit card's level and its number of cards, here level 3 with five cards.
        using var game = OnArmyScreen(
            Save.WithGold(7000).WithUnitCards(SoldierType.Lancer, (3, 5), (0, 0), (0, 0), (0, 0)));

        game.TapAndSettle("SoliderCardUnitInfo.UpgradeClick");
        var card = Lancers.SoliderCardInfos[0];
        // Going from level 3 to 4 takes three of the five cards and 6000 of the 7000 gold.
        Assert.Equal((4, 2, 1000), (card.Level, card.Card, game.Profile.Gold));
        Assert.Contains("+6000", game.Texts);

        game.TapAndWatchAd("UnitUnlockPanel.WatchVideo");
        // The video returns the 6000 just paid, on top of the 1000 that was left.
        Assert.Equal(7000, game.Profile.Gold);
        Assert.DoesNotContain("UnitUnlockPanel", game.Screens);
        // The next price. It grows by 2000 a level: 2000 at level 1, 6000 at level 3 and 8000 at
        // level 4.
        Assert.Contains(NumberConverter.ToStringN0(8000), game.Texts);
    }

    [Fact]
    public void An_unlocked_card_changes_the_figures_on_the_map_and_survives_a_crash()
    {
        using var game = OnArmyScreen(
            Save.WithGold(1200).WithUnitCards(SoldierType.Lancer, (1, 0), (0, 1), (0, 0), (0, 0)));

        game.TapAndSettle("SoliderCardUnitInfo.UnlockClick#0", "UnitUnlockPanel.NoThanks");
        game.TapAndSettle("SoliderCardUnitInfo.ActiveClick");
        // The unlock took 1000 of the 1200 gold, and activating the card made Unit2 the current
        // unit.
        Assert.Equal((200, SoliderUnitType.Unit2), (game.Profile.Gold, Lancers.SoliderUnitType));
        Assert.Equal(["lancer-2"], FiguresOnMap);

        // The preferences are written out first, so the crash tests what the unlock stored and not
        // how soon it is written.
        Prefs.Flush();
        game.CrashAndRestart();
        Assert.Equal((true, 0), (Lancers.SoliderCardInfos[1].IsUnlocked, Lancers.SoliderCardInfos[1].Card));
    }

    /// <summary>
    /// Gold of 1999 is one short and opens the shop. With 2000 the gold suffices but the cards are
    /// missing, so the army screen stays. The level-up leaves that screen open under the shop,
    /// while the star-up closes it.
    /// </summary>
    [Theory]
    [InlineData("SoliderCardUnitInfo.UpgradeClick", 1999, "TalentV2Panel ShopUIPanel")]
    [InlineData("SoliderCardUnitInfo.UpgradeClick", 2000, "TalentV2Panel")]
    [InlineData(StarUp, 1999, "ShopUIPanel")]
    [InlineData(StarUp, 2000, "TalentV2Panel")]
    public void Too_little_gold_leads_to_the_shop_and_too_few_cards_buy_nothing(string button, int gold, string screens)
    {
        using var game = OnArmyScreen(Save.WithGold(gold));

        game.TapAndSettle(button);

        // The comparison keeps the order of the screens, so the shop must come after the army
        // screen.
        Assert.Equal(screens.Split(), game.Screens.Except(["MainUIPanel", "TextUIPanel", "Banner"]));
        Assert.Equal((gold, 3, 1), (game.Profile.Gold, game.Profile.ArmyStarLevel, Lancers.SoliderCardInfos[0].Level));
    }

    [Fact]
    public void No_battle_starts_while_the_shop_is_on_its_way()
    {
        using var game = OnArmyScreen(Save.WithGold(1999));
        game.Tap(StarUp);
        // The fight button can return before the shop has opened. The tap is aimed at that gap and
        // must not start a battle.
        game.WaitUntil(() => game.Buttons.Contains("MainUIPanel.Fight"), atMostSeconds: 0.25);
        game.Tap("MainUIPanel.Fight");
        game.Settle();

        Assert.Equal(GameState.PreBattle, GameController.Instance.State);
        Assert.True(Panels.ShopPanel.UiElement.IsVisible);
    }

    [Fact]
    public void Cards_and_gold_won_in_the_shop_above_show_when_it_closes()
    {
        using var game = OnArmyScreen(Save.WithGold(0));
        game.TapAndSettle("SoliderCardUnitInfo.UpgradeClick");

        // The profile is changed directly while the shop covers the army screen, which must read
        // it anew when the shop closes.
        Lancers.AddCardUnit(SoliderUnitType.Unit1, 7);
        game.Profile.AddGold(321);
        game.TapAndSettle("ShopUIPanel.Close");

        // Seven cards held against the one that level 1 asks for.
        Assert.Contains("7/1", game.Texts);
        Assert.Contains("321", game.Texts);
    }

    [Fact]
    public void An_unlock_is_held_and_paid_in_the_frame_that_shows_it()
    {
        using var game = OnArmyScreen(
            Save.WithGold(1200).WithUnitCards(SoldierType.Lancer, (1, 0), (0, 1), (0, 0), (0, 0)));

        game.Tap("SoliderCardUnitInfo.UnlockClick#0");
        // A single frame and no settling: the payment and the unlock must be in the profile as
        // soon as the panel shows, not when it closes.
        game.Step();
        Assert.Contains("UnitUnlockPanel", game.Screens);
        Assert.Equal((200, true), (game.Profile.Gold, Lancers.SoliderCardInfos[1].IsUnlocked));
    }

    [Fact]
    public void Hasty_taps_pay_for_an_unlock_once()
    {
        using var game = OnArmyScreen(
            Save.WithGold(5000).WithUnitCards(SoldierType.Lancer, (1, 0), (0, 1), (0, 0), (0, 0)));

        game.Tap("SoliderCardUnitInfo.UnlockClick#0");
        // No time passes between these taps, so the second unlock tap may arrive before the card's
        // button has changed.
        game.Tap("UnitUnlockPanel.NoThanks");
        game.TapAndSettle("SoliderCardUnitInfo.UnlockClick#0");

        // One payment of 1000 and the single card gone. A second payment would leave 3000.
        Assert.Equal((4000, 0), (game.Profile.Gold, Lancers.SoliderCardInfos[1].Card));
    }

    [Fact]
    public void A_star_up_lifts_the_weaker_groups_and_offers_the_next_price()
    {
        using var game = OnArmyScreen(Save.WithGold(2100).WithArmyScreen(stars: 3, cards: 4));

        game.TapAndSettle(StarUp);

        // The star rises from 3 to 4 and lifts the level 3 group to it. The level 5 group is
        // already above and stays.
        Assert.Equal([(0, SoldierType.Lancer, 4), (1, SoldierType.Lancer, 5)], game.GroupsOnMap);
        // The star-up took 2000 gold and three of the four cards.
        Assert.Equal((100, 1), (game.Profile.Gold, game.Profile.ArmyStarUpProfile.SoliderCardInfo.Card));
        Assert.Contains("+2500", game.Texts);
    }

    [Fact]
    public void Gold_spent_while_the_screen_is_open_cannot_pay_for_a_star_up_too()
    {
        using var game = OnArmyScreen(Save.WithGold(2000).WithArmyScreen(stars: 3, cards: 3));

        // The screen opened with exactly enough gold and cards. This payment leaves 1500, so a
        // price check made at opening would no longer hold.
        game.Profile.Pay(500);
        game.TapAndSettle(StarUp);

        Assert.Equal((1500, 3), (game.Profile.Gold, game.Profile.ArmyStarLevel));
    }

    [Fact]
    public void The_first_visit_gives_a_free_star_up_and_sends_nobody_to_a_shop_without_cards()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(6).WithTutorials().With(IS_UNLOCK_ARMY_UPGRADE_NEW, 1));

        game.TapAndSettle("ArmyStarUpHome.OnClick");
        game.Settle();
        // During the first visit the star-up is the sole button on offer, so the player cannot
        // leave before taking it.
        Assert.Equal([StarUp], game.Buttons);

        game.TapAndSettle(StarUp, "UnitUnlockPanel.NoThanks");
        game.Settle();
        Assert.Equal(2, game.Profile.ArmyStarLevel);
        Assert.DoesNotContain("TutorialController", game.Screens);

        game.TapAndSettle("UpgradeArmyStarUp.GotoShop");
        Assert.True(Panels.ShopPanel.UiElement.IsVisible);
    }

    [Fact]
    public void The_old_army_view_has_no_army_button()
    {
        // The save is the one used elsewhere in this class, so the missing button is due to the
        // old view alone.
        using var game = TestGame.AtHome(Save, OldArmyView);

        Assert.DoesNotContain("ArmyStarUpHome.OnClick", game.Buttons);
    }

    /// <summary>
    /// Returns a game already settled on the army screen. The caller owns it and must dispose of
    /// it.
    /// </summary>
    private static TestGame OnArmyScreen(PreparedSave save)
    {
        var game = TestGame.AtHome(save);
        game.TapAndSettle("ArmyStarUpHome.OnClick");
        return game;
    }
}
