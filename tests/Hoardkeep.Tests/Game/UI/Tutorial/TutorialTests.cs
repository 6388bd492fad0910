/*
 * Plays the tutorials on the whole game and checks what the player can reach while one is running.
 * A lesson shows as the mask in Screens and as a Buttons list cut down to the taught button. Most
 * tests start from Pupil, a save with tutorials on at a chosen wave: wave 0 teaches the fight,
 * wave 1 buying and merging a soldier, wave 2 buying a slot. The army screen has lessons of its
 * own, counted by ConditionalTutIndex and not by the wave.
 */
namespace Hoardkeep.Tests.Game.UI.Tutorial;

public sealed class TutorialTests
{
    private const string Mask = "TutorialController";

    [Theory]
    [InlineData(0, true, "MainUIPanel.Fight")]
    [InlineData(0, false, "MainUIPanel.Fight")]
    [InlineData(1, true, "MainUIPanel.BuyArmy")]
    [InlineData(2, false, "MainUIPanel.BuySlot")]
    public void Only_the_taught_button_can_be_reached_also_after_a_crash(int waveCount, bool banner, string button)
    {
        using var game = TestGame.AtHome(Pupil(waveCount), $"is_banner_ads_view={banner}");
        // A crash leaves only what was already stored, so the lesson has to be found again from
        // that.
        game.CrashAndRestart();

        Assert.Equal([button], game.Buttons);
        game.TapAndSettle(button);
        Assert.DoesNotContain(Mask, game.Screens);
    }

    /// <summary>
    /// Each case blocks the taught purchase: no gold for a soldier at wave 1, gold but all three
    /// slots taken, and no gold for a slot at wave 2. An army is written as type:level for each
    /// slot.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "2:1,2:1")]
    [InlineData(1, 100, "2:1,2:1,2:2")]
    [InlineData(2, 0, "2:1,2:1")]
    public void A_tutorial_that_cannot_be_followed_is_passed_over(int waveCount, int gold, string army)
    {
        using var game = TestGame.AtHome(Pupil(waveCount).WithGold(gold).WithArmy(army));
        game.Settle();

        // The lesson counts as finished, not merely hidden, so it does not wait for the gold to
        // arrive.
        Assert.Equal(waveCount, game.Profile.FinishedTutWaveIndex);
        Assert.Contains("MainUIPanel.Fight", game.Buttons);
    }

    [Fact]
    public void Who_quits_with_the_soldier_bought_goes_on_with_the_merge()
    {
        using var game = TestGame.AtHome(Pupil(1));
        game.TapAndSettle("MainUIPanel.BuyArmy");
        game.QuitAndRestart();
        Assert.Contains(Mask, game.Screens);

        // The lesson refuses this drag. Had it merged the lancers in slots 0 and 1, two groups
        // would be left instead of three.
        game.Drag(from: 0, to: 1);
        Assert.Equal(3, game.Army.Count);
        // The taught merge: the level 1 lancers of slots 1 and 2 become one of level 2 in slot 2,
        // and slot 0 keeps its own.
        game.Drag(from: 1, to: 2);
        game.Settle();
        Assert.Equal([(0, SoldierType.Lancer, 1), (2, SoldierType.Lancer, 2)], game.Army);
        Assert.Contains("MainUIPanel.Fight", game.Buttons);
    }

    [Fact]
    public void A_fight_started_before_the_bought_soldier_lands_is_not_masked()
    {
        using var game = TestGame.AtHome(Pupil(1));
        game.TapAndSettle("MainUIPanel.BuyArmy");
        game.Tap("CardRewarPanel.ClaimNormalCard");
        // Waits only until the fight can be pressed, not until everything settles, so that the
        // soldier is still on its way when the fight starts.
        game.WaitUntil(() => game.Buttons.Contains("MainUIPanel.Fight"));
        game.TapAndSettle("MainUIPanel.Fight");

        Assert.Equal(GameState.InBattle, GameController.Instance.State);
        Assert.DoesNotContain(Mask, game.Screens);
    }

    [Fact]
    public void The_mask_stands_aside_for_a_popup_and_comes_back()
    {
        using var game = TestGame.AtHome(Pupil(2));
        Panels.RatePanel.Show();
        game.Settle();
        Assert.Contains("RatePanel.LoveIt", game.Buttons);

        Panels.RatePanel.Hide();
        game.Settle();
        Assert.Equal(["MainUIPanel.BuySlot"], game.Buttons);
    }

    [Fact]
    public void The_lucky_arrow_gets_its_own_speed_back_however_often_its_step_starts()
    {
        using var game = TestGame.AtHome(Pupil(0));
        var arrow = HomePanel.LuckyBar.LuckyArrow;
        // Runs the step again while the arrow is already slowed to a tenth. If the slowed speed
        // were now remembered as the arrow's own, the tap below would bring back that tenth
        // instead of the full speed.
        HomePanel.StartInfo();
        game.Settle();
        Assert.Equal(Flags.luckyArrowSpeed / 10f, arrow.Speed);

        game.Tap("MainUIPanel.Fight");
        Assert.Equal(Flags.luckyArrowSpeed, arrow.Speed);
        Assert.Equal(LuckyType.Perfect, arrow.LuckyType);
    }

    [Fact]
    public void A_lost_wave_does_not_bring_its_tutorial_back()
    {
        // The entry 0:0 is an empty slot, so no one defends and the wave is lost.
        using var game = TestGame.AtHome(Pupil(0).WithArmy("0:0"));
        game.FightWave();
        game.LeaveEndOfWave();

        Assert.Equal(0, game.Profile.WaveCount);
        Assert.DoesNotContain(Mask, game.Screens);
        Assert.Contains("MainUIPanel.BuyArmy", game.Buttons);
    }

    [Fact]
    public void The_army_screen_teaches_its_free_star_up_and_where_the_cards_come_from()
    {
        var save = Pupil(6).With(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW, 1);
        using var game = TestGame.AtHome(save, Variants.SecondShop);
        game.TapAndSettle("ArmyStarUpHome.OnClick");
        // A swipe that begins on the taught button must not carry it out of reach.
        game.Swipe(CanvasProbe.Buttons().Single().ScreenPoint, GameDriver.PointAt(0.5f, 0));
        game.Settle();
        Assert.Equal(["UpgradeArmyStarUp.UpgradeArmyStar"], game.Buttons);

        game.TapAndSettle("UpgradeArmyStarUp.UpgradeArmyStar", "UnitUnlockPanel.NoThanks");
        Assert.Equal(["UpgradeArmyStarUp.GotoShop"], game.Buttons);

        game.TapAndSettle("UpgradeArmyStarUp.GotoShop");
        Assert.Equal((2, 2), (game.Profile.ArmyStarLevel, game.Profile.ConditionalTutIndex));
        Assert.DoesNotContain(Mask, game.Screens);
    }

    [Fact]
    public void A_lesson_that_comes_due_far_down_the_army_screen_brings_its_button_into_view()
    {
        // Index 1 puts the first army lesson behind the player, so the one that leads to the shop
        // is next.
        using var game = TestGame.AtHome(Pupil(6).With(PlayerPrefParameter.CONDITIONAL_TUT_WAVE_INDEX, 1)
            .WithArmyScreen(stars: 2, cards: 0).WithGold(5000)
            .WithUnitCards(SoldierType.Lancer, (1, 9), (0, 0), (0, 0), (0, 0)), Variants.SecondShop);
        var list = Panels.TalentV2Panel.Scroller;
        game.TapAndSettle("ArmyStarUpHome.OnClick");
        // Scrolls away from the top first, so the lesson has to bring its button back into view by
        // itself.
        list.Offset = 400;
        game.TapAndSettle(game.Buttons.First(button => button.StartsWith("SoliderCardUnitInfo.UpgradeClick")));
        game.TapAndSettle("UnitUnlockPanel.NoThanks");
        Assert.Equal(["UpgradeArmyStarUp.GotoShop"], game.Buttons);

        game.TapAndSettle("UpgradeArmyStarUp.GotoShop");
        // The list must be free to scroll again once the lesson is over.
        Assert.False(list.IsLocked);
    }

    [Fact]
    public void The_wave_before_a_purchase_pays_for_it_whatever_else_was_bought()
    {
        using var game = TestGame.AtHome(Pupil(0));
        var manager = GameManager.Instance;
        // The gold of each wave is compared alone, without savings: wave 0 has to cover the first
        // soldier, taught at wave 1, and wave 1 the first slot, taught at wave 2.
        var gold = manager.LevelData.WaveList.ConvertAll(wave => wave.GetTotalGold(manager.SoldierDatas));

        Assert.True(gold[0] >= manager.GameConfig.ArmyPriceList[0]);
        Assert.True(gold[1] >= manager.GameConfig.SlotPriceList[0]);
    }

    /// <summary>
    /// The 100 gold and three slots leave room for the taught purchase unless a test overrides
    /// them.
    /// </summary>
    private static PreparedSave Pupil(int waveCount) =>
        PreparedSave.AtWave(waveCount).WithTutorials().WithSlots(3).WithGold(100);
}
