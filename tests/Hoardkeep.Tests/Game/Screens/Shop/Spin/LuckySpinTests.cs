/*
 * Tests the lucky wheel, whose free spin is followed by a spin for a video and then by a wait.
 * Spinning forces the first result through the shared Config.firstSpinResult, starts the free spin
 * and returns while the wheel still turns; WaitForTheWheel lets it stop. The tests then interrupt
 * the game at different moments and check that gold or a soldier arrives exactly once. A soldier
 * without a slot stays with LuckySpinProfile until one is free.
 */
using Hoardkeep.HouseAds;

namespace Hoardkeep.Tests.Game.Screens.Shop.Spin;

public sealed class LuckySpinTests
{
    private const string Spin = "LuckySpinUIPanel.OnSpinClick";
    private const string Close = "LuckySpinUIPanel.Close";
    private const int GoldCell = 2;
    private const int SoldierCell = 3;

    private static readonly PreparedSave Save =
        PreparedSave.AtWave(PreparedSave.Tuning.LuckySpinViewStartWave).WithGold(0).WithArmy("2:1");

    /// <summary>
    /// Computed through the game's own wave-based rule, so it needs a running game and follows the
    /// wave of its save.
    /// </summary>
    private static int GoldPrize =>
        GameManager.Instance.GetWaveGoldTimes(GameManager.Instance.SpinData.itemDataList[GoldCell].value);

    [Fact]
    public void A_free_spin_and_a_video_spin_are_followed_by_a_wait()
    {
        using var game = Spinning(GoldCell);
        Assert.Empty(game.Buttons);
        WaitForTheWheel(game);
        Assert.Equal(GoldPrize, game.Profile.Gold);

        game.Tap(Spin);
        game.WatchAd();
        WaitForTheWheel(game);
        // Only the first result is forced. The video spin may land on a prize that opens the
        // reward panel, which has to be closed before Close is the only button.
        if (!game.Buttons.Contains(Close))
            game.TapAndSettle("LuckySpinUIPanel.CloseRewardPanel");
        Assert.Equal([Close], game.Buttons);

        game.Away(3600);
        game.Wait(2);
        Assert.Contains(Spin, game.Buttons);
    }

    [Fact]
    public void A_video_that_cannot_be_shown_gives_no_spin_and_frees_the_buttons()
    {
        using var game = Spinning(GoldCell, ads: AdSupply.None);
        WaitForTheWheel(game);
        game.TapAndSettle(Spin);
        // The failed video must leave the spin unspent: both buttons are back and the state is
        // still VideoSpin.
        Assert.Equal([Close, Spin], game.Buttons.Order());
        Assert.Equal(LuckySpinState.VideoSpin, game.Profile.LuckySpinProfile.SpinState);
    }

    [Fact]
    public void A_wait_that_ends_while_the_wheel_turns_does_not_start_a_spin_over_it()
    {
        using var game = Spinning(GoldCell);
        // Ends the wait by force in the middle of a turn. The buttons must stay hidden, as they do
        // during any turn.
        Panels.LuckySpinPanel.CancelCoolDown();
        game.Settle();
        Assert.Empty(game.Buttons);
    }

    [Fact]
    public void A_new_day_restarts_the_waits_also_while_the_wheel_stands_idle()
    {
        // One minute before midnight. The first spin takes the wait of 5 seconds, and the 60
        // seconds further down cross into the new day. The next spin must therefore wait 5 again
        // and not 600.
        var lateEvening = ManualClock.DefaultStart.Date.AddDays(1).AddMinutes(-1);
        using var game = TestGame.AtHome(Save, new DriverSetup { Now = lateEvening });
        GameManager.Instance.SpinData.nextFreeSpinTimeList = [5, 600];
        var wheel = game.Profile.LuckySpinProfile;
        game.WaitUntil(() => wheel.SpinState == LuckySpinState.FreeSpin, atMostSeconds: 2);
        wheel.Spin();
        game.Wait(6);
        Assert.Equal(LuckySpinState.FreeSpin, wheel.SpinState);

        game.Wait(60);
        wheel.Spin();
        game.Profile.Save(StoredTime.Now);
        Assert.Equal((5, 1d), (wheel.NextSpinCountDown.Current, game.Saved["s_p_c"]));
    }

    [Theory]
    [InlineData(GoldCell, "quit while it turns")]
    [InlineData(GoldCell, "quit once it stopped")]
    [InlineData(SoldierCell, "quit while it turns")]
    [InlineData(SoldierCell, "quit once it stopped")]
    [InlineData(GoldCell, "crash after a pause while it turns")]
    [InlineData(SoldierCell, "crash after a pause while it turns")]
    [InlineData(GoldCell, "stop after a pause")]
    [InlineData(SoldierCell, "stop after a pause")]
    public void However_the_game_ends_a_spin_leaves_exactly_one_prize(int cell, string ending)
    {
        using var game = Spinning(cell);
        if (ending.Contains("pause"))
            game.Away(5);
        // "quit once it stopped" matches here as well as "stop after a pause". Only a soldier
        // opens the reward panel; gold is paid without one.
        if (ending.Contains("stop"))
        {
            WaitForTheWheel(game);
            Assert.Equal(cell == SoldierCell, game.Buttons.Contains("LuckySpinUIPanel.CloseRewardPanel"));
        }

        if (ending.StartsWith("crash"))
            game.CrashAndRestart();
        else
            game.QuitAndRestart();
        // Gold leaves the prize and the one starting group, a soldier leaves no gold and a second
        // group.
        Assert.Equal(cell == GoldCell ? (GoldPrize, 1) : (0, 2), (game.Profile.Gold, game.GroupsOnMap.Count));
    }

    [Fact]
    public void A_soldier_won_with_the_army_full_waits_for_a_slot()
    {
        using var game = Spinning(SoldierCell, Save.WithSlots(1));
        WaitForTheWheel(game);
        game.TapAndSettle("LuckySpinUIPanel.CloseRewardPanel", Close);
        Assert.Single(game.GroupsOnMap);

        game.QuitAndRestart();
        game.Profile.SoldierSlotCount++;
        // The soldier won before the restart must still be owed, and he appears only when asked
        // for after a slot has been added.
        game.Profile.LuckySpinProfile.CheckSpawnRewardedSoldier();
        Assert.Equal(2, game.GroupsOnMap[1].Level);
    }

    private static TestGame Spinning(int cell, PreparedSave? save = null, AdSupply ads = AdSupply.Ready)
    {
        var game = TestGame.AtHome(save ?? Save, new DriverSetup().WithAds(ads));
        // Set after the game has started and before the tap on Spin, which is when the result is
        // needed.
        Config.firstSpinResult = cell;
        game.Wait(1);
        game.TapAndSettle("LuckySpinHomeUI.OnClicked", Spin);
        return game;
    }

    private static void WaitForTheWheel(TestGame game) => game.Wait(5);
}
