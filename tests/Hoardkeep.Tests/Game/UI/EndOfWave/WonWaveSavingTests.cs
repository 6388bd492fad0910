/*
 * Plays a single wave and ends the game around its end-of-wave screen, by quit, crash, pause or
 * retry, then checks what the save gives back. Won waves must raise the wave count by one and add
 * their gold; lost waves must add the gold and leave the count alone. Sums are worked out before
 * the ending, from the collected or shown gold plus the 7 that each save starts with. After a
 * restart the profile shows what was kept, while Saved shows what is already written during the
 * run.
 */
using Hoardkeep.HouseAds;

namespace Hoardkeep.Tests.Game.UI.EndOfWave;

public sealed class WonWaveSavingTests
{
    private const string Video = "GameOverUIPanel.WatchVideo";
    /// <summary>
    /// Under this flag the popup variants expect a multiplier of 2 after three seconds; the wheel
    /// variant still expects 1.
    /// </summary>
    private const string Always2 = "xgold_percent=0,1,0";
    private const string Wheels = "xgold_spin_type=2";

    /// <summary>
    /// A won wave takes the count from 1 to 2, and the starting 7 gold is the 7 in the expected
    /// sums.
    /// </summary>
    private static readonly PreparedSave Winner = PreparedSave.AtWave(1).WithGold(7).WithArmy("3:8,4:8,3:8,9:6");

    /// <summary>
    /// Looked up at each use, so it follows the game that is running now.
    /// </summary>
    private static GameOverUIPanel Screen => Panels.GameOverUiPanel;

    private static int Collected => GameController.Instance.CollectedGold;

    /// <summary>
    /// With 10 gold collected, the two cases at three seconds with a popup expect 7 + 10 * 2 = 27.
    /// After 0.2 seconds, or with a wheel that nobody has turned, it is 7 + 10 = 17.
    /// </summary>
    [Theory]
    [InlineData("gameover_popup=1", 3, 2)]
    [InlineData("gameover_popup=2", 3, 2)]
    [InlineData("gameover_popup=1", 0.2, 1)]
    [InlineData(Wheels, 3, 1)]
    public void A_quit_on_the_screen_of_a_won_wave_counts_it_at_the_multiplier_shown(
        string variant, double secondsOnScreen, int multiplier)
    {
        using var game = TestGame.AtHome(Winner, Always2, variant);
        game.FightWave();
        game.Wait(secondsOnScreen);
        // Taken before the quit, because the collected gold belongs to the controller of the
        // running game.
        var expected = 7 + Collected * multiplier;

        game.QuitAndRestart();
        Assert.Equal((2, 2, expected), (game.Profile.WaveCount, game.Profile.WaveIndex, game.Profile.Gold));
    }

    [Fact]
    public void A_quit_in_the_moment_before_the_screen_shows_counts_the_wave_too()
    {
        using var game = TestGame.AtHome(Winner, Always2);
        game.Tap("MainUIPanel.Fight");
        // Fight is tapped by hand so that the test can stop while the end of the wave is still
        // pending.
        game.WaitUntil(() => GameController.Instance.IsEndOfWavePending);
        var expected = 7 + Collected;

        game.QuitAndRestart();
        Assert.Equal((2, expected), (game.Profile.WaveCount, game.Profile.Gold));
    }

    [Theory]
    [InlineData("gameover_popup=2")]
    [InlineData(Wheels)]
    public void A_pause_saves_the_wave_as_won_and_the_screen_goes_on_as_it_was(string variant)
    {
        using var game = TestGame.AtHome(Winner, Always2, variant);
        game.FightWave();
        game.Wait(3);
        var shown = Screen.Gold;

        game.Away(5);
        // The written save is ahead of the live profile here: it has the won wave and the shown
        // gold, while the profile below still holds 1, 1 and 7 until the screen is left.
        Assert.Equal((2d, 2d, 7d + shown), (game.Saved["w_c"], game.Saved["w_i"], game.Saved["Gold"]));
        Assert.Equal((1, 1, 7), (game.Profile.WaveCount, game.Profile.WaveIndex, game.Profile.Gold));
        Assert.Contains("GameOverUIPanel", game.Screens);

        game.LeaveEndOfWave();
        // The pause wrote the gold once and leaving the screen pays it again in memory, so a
        // double payment would show as 7 + 2 * shown.
        game.CrashAndRestart();
        Assert.Equal((2, 7 + shown), (game.Profile.WaveCount, game.Profile.Gold));
    }

    [Fact]
    public void A_paid_wheel_that_turns_through_a_pause_is_in_that_save_and_pays_once()
    {
        using var game = TestGame.AtHome(Winner, Wheels);
        game.FightWave();
        game.WaitUntil(() => game.Buttons.Contains(Video), atMostSeconds: 3);
        // The first turn costs no video; the button has to come back before the tap that starts
        // the ad.
        game.TapAndSettle(Video);
        game.WaitUntil(() => game.Buttons.Contains(Video), atMostSeconds: 8);
        game.Tap(Video);
        game.WatchAd();
        // Next vanishes once the paid wheel turns. The gold read after that is still the old sum,
        // which lets the test notice when the wheel has paid.
        game.WaitUntil(() => !game.Buttons.Contains("GameOverUIPanel.Next"), atMostSeconds: 1);
        var beforeSpin = Screen.Gold;

        game.Away(5);
        var saved = (int)(double)game.Saved["Gold"];
        game.WaitUntil(() => Screen.Gold != beforeSpin, atMostSeconds: 8);
        // The save was written before the wheel stopped, yet it must already hold the sum the
        // screen arrives at later.
        Assert.Equal(7 + Screen.Gold, saved);

        game.LeaveEndOfWave();
        Assert.Equal(saved, game.Profile.Gold);
    }

    [Fact]
    public void Without_an_interstitial_the_wave_is_saved_once_its_gold_is_paid()
    {
        using var game = TestGame.AtHome(Winner, new DriverSetup().WithAds(AdSupply.None).WithFlags(Always2));
        game.FightWave();
        game.Wait(3);
        var expected = 7 + Screen.Gold;

        game.LeaveEndOfWave();
        game.CrashAndRestart();
        Assert.Equal((2, expected), (game.Profile.WaveCount, game.Profile.Gold));
    }

    [Theory]
    [InlineData("gameover_popup=1", "quit", false)]
    [InlineData("gameover_popup=2", "quit", true)]
    [InlineData("gameover_popup=1", "crash", true)]
    [InlineData(Wheels, "crash", false)]
    [InlineData("gameover_popup=2", "pause and crash", false)]
    [InlineData("gameover_popup=1", "retry and crash", true)]
    public void A_lost_waves_gold_is_the_players_once_however_the_game_ends(
        string variant, string ending, bool watchesVideo)
    {
        using var game = TestGame.AtHome(PreparedSave.AtLevel(4, ^1).WithGold(7).WithArmy("3:1"), variant);
        var wave = game.Profile.WaveCount;
        game.FightWave();
        Assert.False(Screen.IsWin);
        // The gold of a lost wave is written by the time its screen is up, before any of the
        // endings below.
        Assert.Equal(7d + Screen.Gold, game.Saved["Gold"]);
        game.WaitUntil(() => game.Buttons.Contains(Video), atMostSeconds: 8);
        if (watchesVideo)
        {
            game.Tap(Video);
            game.WatchAd();
        }

        game.Wait(6);
        var shown = Screen.Gold;
        Assert.True(shown > 0);
        if (ending.StartsWith("pause", StringComparison.Ordinal))
            game.Away(5);
        if (ending.StartsWith("retry", StringComparison.Ordinal))
            game.LeaveEndOfWave();
        // Leaves more than a second between the last step and the ending, whichever it is.
        game.Wait(1.1);
        if (ending == "quit")
            game.QuitAndRestart();
        else
            game.CrashAndRestart();

        // A lost wave does not move the count, so only the gold differs from the prepared save.
        Assert.Equal((wave, 7 + shown), (game.Profile.WaveCount, game.Profile.Gold));
    }
}
