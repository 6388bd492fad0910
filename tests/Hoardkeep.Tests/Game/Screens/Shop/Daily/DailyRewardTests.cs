/*
 * Tests the daily reward: one payment a day through either button, a new day that begins at home,
 * in battle, in the background or while closed, and claims that outlive a crash. OnDay prepares a
 * save whose next reward is due at once, so the popup is already open when a test starts. The
 * claim moves DailyDayReward on by one, and OpenFromSettings brings the popup back on a day whose
 * reward is already taken.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.Screens.Shop.Daily;

public sealed class DailyRewardTests
{
    private const string PopupButton = "DailyRewardPanel.ClaimDailyClick";
    private const string CellButton = "DailyItem.Claim";

    private static List<DailyItemData> Days => GameManager.Instance.RewardTables.dailyDataList;

    [Theory]
    [InlineData(PopupButton)]
    [InlineData(CellButton)]
    public void One_reward_is_paid_a_day_however_often_the_popup_shows(string button)
    {
        using var game = OnDay(0);
        var popup = Panels.DailyRewardPanel;
        // Asks for the popup again while it is already up, then taps a second time and reopens it
        // from the settings. Gold equal to a single Days[0].Gold shows that none of this paid
        // twice.
        popup.CheckShowDailyReward();
        game.TapAndSettle(button, PopupButton);
        OpenFromSettings(game);
        Assert.DoesNotContain(CellButton, game.Buttons);
        game.TapAndSettle(PopupButton);
        game.QuitAndRestart();

        Assert.Equal(["MainUIPanel"], game.Screens);
        Assert.Equal((Days[0].Gold, 1), (game.Profile.Gold, game.Profile.DailyRewardProfile.DailyDayReward));
    }

    [Fact]
    public void The_last_reward_is_due_again_after_every_midnight()
    {
        using var game = OnDay(4);
        game.TapAndSettle(PopupButton);
        // Eleven hours stay within the starting day, so the popup opened from the settings pays
        // nothing. The two hours further down cross midnight and make the reward due again.
        game.Away(11 * TimeUtils.secondsPerHour);
        OpenFromSettings(game);
        game.TapAndSettle(PopupButton);
        Assert.Equal(Days[4].Gold, game.Profile.Gold);

        game.Away(2 * TimeUtils.secondsPerHour);
        game.TapAndSettle(PopupButton);
        game.QuitAndRestart(TimeUtils.secondsPerDay);
        game.TapAndSettle(CellButton);
        // Three payments of the same entry: one at the start, one after the first midnight and one
        // after the day spent closed. The day index stays on the last reward.
        Assert.Equal(3 * Days[4].Gold, game.Profile.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_that_begins_in_the_background_brings_its_reward_at_once_or_after_the_wave(bool inBattle)
    {
        using var game = OnDay(0);
        game.TapAndSettle(PopupButton);
        if (inBattle)
            game.Tap("MainUIPanel.Fight");
        game.Away(TimeUtils.secondsPerDay);
        game.Settle();
        Assert.Equal(!inBattle, game.Screens.Contains("DailyRewardPanel"));

        if (inBattle)
        {
            // During a battle the popup is held back, so the wave has to be finished and left
            // before the button can be tapped.
            game.WaitUntil(() => Panels.GameOverUiPanel.UiElement.IsVisible);
            game.LeaveEndOfWave();
        }

        game.TapAndSettle(PopupButton);
        Assert.Equal(2, game.Profile.DailyRewardProfile.DailyDayReward);
    }

    // Over another screen it waits for the player to come back home.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_that_begins_while_the_player_waits_at_home_brings_its_reward(bool inSettings)
    {
        // Twenty seconds before midnight, so the wait of forty seconds below crosses into the new
        // day with the game in the foreground.
        var lateEvening = ManualClock.DefaultStart.Date.AddDays(1).AddSeconds(-20);
        using var game = OnDay(0, setup: new DriverSetup { Now = lateEvening });
        game.TapAndSettle(PopupButton);
        if (inSettings)
            game.TapAndSettle("Setting.SettingClick");
        game.Wait(40);
        Assert.Equal(!inSettings, game.Screens.Contains("DailyRewardPanel"));

        if (inSettings)
            game.TapAndSettle("SettingUIPanel.Close");
        Assert.Contains("DailyRewardPanel", game.Screens);
    }

    [Theory]
    [InlineData(PopupButton, false)]
    [InlineData(CellButton, true)]
    public void A_soldier_waits_for_a_free_slot_and_is_saved_as_he_stands(string button, bool atArmyStarLevel)
    {
        using var game = OnDay(1, slots: 1);
        // The single slot is taken, so the tap adds no soldier. It must not use up the claim
        // either, since the same button is tapped again once a slot is free.
        game.TapAndSettle(button);
        Assert.Single(game.Army);

        game.Profile.AddSlot();
        game.TapAndSettle(button);
        // The two buttons differ in the level they give: the popup's uses the star of the day's
        // entry, the cell's uses the army's current star level.
        var soldier = (1, Days[1].SoliderType, atArmyStarLevel ? game.Profile.ArmyStarLevel : Days[1].Star);
        Assert.Equal(soldier, game.GroupsOnMap[^1]);
        game.QuitAndRestart();
        Assert.Equal(soldier, game.GroupsOnMap[^1]);
    }

    [Theory]
    [InlineData(0, PopupButton)]
    [InlineData(0, CellButton)]
    [InlineData(1, PopupButton)]
    public void A_claim_outlives_a_crash_in_the_frame_after_it(int day, string button)
    {
        using var game = OnDay(day);
        game.Wait(0.5);
        game.Tap(button);
        game.Step();
        var shown = (game.Profile.Gold, game.Army.Count);
        // Guards against an empty test: by this frame either gold or a soldier must have arrived,
        // or the comparison after the crash would prove nothing.
        Assert.NotEqual((0, 1), shown);

        game.CrashAndRestart();
        Assert.Equal(shown, (game.Profile.Gold, game.Army.Count));
        Assert.Equal(day + 1, game.Profile.DailyRewardProfile.DailyDayReward);
        Assert.DoesNotContain("DailyRewardPanel", game.Screens);
    }

    /// <summary>
    /// The day is an index into Days and equals the number of rewards already claimed, so OnDay(1)
    /// has the second one due. Gold starts at zero and the army at one group, which makes each
    /// payment easy to tell.
    /// </summary>
    private static TestGame OnDay(int day, int slots = 8, DriverSetup? setup = null) =>
        TestGame.AtHome(
            PreparedSave.AtWave(5).WithGold(0).WithArmy("2:1").WithSlots(slots)
                .With(FINISH_TUTORIAL, 1).With(TIME_DAY_REWARD, 0).With(DAILY_DAY_REWARD, day),
            setup);

    private static void OpenFromSettings(TestGame game) =>
        game.TapAndSettle("Setting.SettingClick", "SettingUIPanel.OnDailyClick");
}
