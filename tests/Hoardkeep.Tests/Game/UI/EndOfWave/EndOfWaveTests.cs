/*
 * Takes a game to the end-of-wave screen and follows the gold from there into the profile.
 * AfterWave fights a wave from a prepared save; the gold won stands in CollectedGold, is
 * multiplied by the strip and perhaps by a video, and is credited only after Next. Next advances
 * the wave count at once, so the tests check the moments between that and the payment, including a
 * quit or crash. Two tests skip the fight and drive the screen directly.
 */
namespace Hoardkeep.Tests.Game.UI.EndOfWave;

public sealed class EndOfWaveTests
{
    private const string Next = "GameOverUIPanel.Next";
    private const string Video = "GameOverUIPanel.WatchVideo";
    /// <summary>
    /// All the weight lies on the middle entry, so the strip is certain to double. With "1,0,0" it
    /// leaves the gold as it is.
    /// </summary>
    private const string Always2 = "xgold_percent=0,1,0";
    private const string StrongArmy = "3:8,4:8,3:8,9:6";

    private static readonly PreparedSave Winner = PreparedSave.AtWave(1).WithGold(7).WithArmy(StrongArmy);

    private static GameOverUIPanel Screen => Panels.GameOverUiPanel;

    private static int Collected => GameController.Instance.CollectedGold;

    [Theory]
    [InlineData("gameover_popup=1")]
    [InlineData("gameover_popup=2")]
    public void The_strip_and_a_video_multiply_the_gold_which_is_paid_after_the_screen_has_gone(string layout)
    {
        using var game = AfterWave(Winner, Always2, layout);
        // The strip gives 2 and the video 3 on top of it, so 50 collected become 300.
        var expected = Collected * 2 * 3;
        Assert.DoesNotContain(Next, game.Buttons);

        game.WaitUntil(() => game.Buttons.Contains(Video), atMostSeconds: 3);
        game.TapAndSettle(Video);
        game.WatchAd();
        game.Wait(2.5);
        Assert.Contains($"{expected}", game.Texts);
        Assert.DoesNotContain(Video, game.Buttons);

        game.Tap(Next);
        // Right after the tap the wave has moved on while the gold is still the 7 of the save; the
        // payment follows once the screen has gone.
        Assert.Equal((2, 7), (game.Profile.WaveCount, game.Profile.Gold));
        game.Settle();
        Assert.Equal(7 + expected, game.Profile.Gold);
        Assert.Contains("MainUIPanel.Fight", game.Buttons);
    }

    [Fact]
    public void Going_on_acts_once_and_not_while_the_strip_moves()
    {
        using var game = AfterWave(Winner, Always2);
        game.Wait(1);
        // Called directly because the button is not offered yet. The screen itself has to refuse
        // while the strip moves.
        Screen.Next();
        Assert.Equal(1, game.Profile.WaveCount);

        game.Wait(2);
        game.Tap(Next);
        // Repeated right after the tap and again once the screen has closed: neither call may
        // advance another wave or pay twice.
        Screen.Next();
        game.Settle();
        Screen.Next();
        game.Settle();
        Assert.Equal((2, 7 + Collected * 2), (game.Profile.WaveCount, game.Profile.Gold));
    }

    [Fact]
    public void A_quick_Next_leaves_no_confetti_for_the_next_showing()
    {
        using var game = AfterWave(Winner);
        // Waits for the log line of the strip's stop, so that Next comes at the earliest moment at
        // which it could cut the celebration short.
        game.WaitUntil(() => game.Lines.Contains("OnBarStopSpin"));
        Screen.Next();
        game.Settle();
        Assert.False(Screen.Widget.Children[^1].Children.OfType<ConfettiShower>().Single().Active);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("crash under the interstitial")]
    [InlineData("sit through the interstitial")]
    public void The_gold_is_paid_exactly_once_whatever_follows_Next(string what)
    {
        using var game = AfterWave(Winner, Always2);
        var expected = 7 + Collected * 2;
        game.Wait(3);
        if (what != "quit")
            game.Clock.Advance(31);
        game.Tap(Next);
        if (what == "quit")
        {
            game.QuitAndRestart();
        }
        else
        {
            game.WaitUntil(() => game.Screens.Contains("Ad"), atMostSeconds: 1);
            if (what == "crash under the interstitial")
                game.CrashAndRestart();
            game.CloseAnyAd();
            game.Settle();
        }

        // The payment must be neither lost nor doubled, whichever point the game was interrupted
        // at.
        Assert.Equal((2, expected), (game.Profile.WaveCount, game.Profile.Gold));
    }

    [Fact]
    public void A_lost_boss_wave_pays_a_fifth_of_its_worth_and_is_fought_again()
    {
        // ^1 picks the last wave of level 4, and the weights keep the strip at 1, so the fifth is
        // not multiplied.
        using var game = AfterWave(PreparedSave.AtLevel(4, ^1).WithGold(0).WithArmy("3:1"), "xgold_percent=1,0,0");
        var (wave, worth) = (game.Profile.WaveCount, GameManager.Instance.GetCurrentWaveTotalGold());
        game.Wait(3);
        Assert.Contains("Retry", game.Texts);

        game.LeaveEndOfWave();
        // Whole-number division: a worth of 103 pays 20. Wave and level stay where they were.
        Assert.Equal((wave, 4, worth / 5), (game.Profile.WaveCount, game.Profile.GameLevel, game.Profile.Gold));
        Assert.Equal(GameState.PreBattle, GameController.Instance.State);
        Assert.Empty(GameController.Instance.waveEnemyList);
    }

    [Fact]
    public void The_last_wave_leads_to_the_next_map_where_the_rate_prompt_waits_for_the_fly_in()
    {
        using var game = AfterWave(PreparedSave.AtLevel(1, ^1).WithArmy(StrongArmy));
        // Kept so that the next map can be shown to be a new object and not the old one refilled.
        var oldMap = MapController.Instance;
        game.LeaveEndOfWave();
        Assert.Equal((2, 0), (game.Profile.GameLevel, game.Profile.WaveIndex));
        Assert.NotSame(oldMap, MapController.Instance);
        Assert.DoesNotContain("RatePanel", game.Screens);

        game.WaitUntil(() => game.Screens.Contains("RatePanel"), atMostSeconds: 6);
        // All four groups of the army have come along to the new map.
        Assert.Equal(4, game.GroupsOnMap.Count);
    }

    [Fact]
    public void The_free_wheel_needs_no_ad_and_the_video_wheel_is_priced_on_its_result()
    {
        using var game = TestGame.AtHome(Winner, "xgold_spin_type=2");
        // Opens the screen as a win of 101 gold without a fight, so every result can be traced
        // back to 101.
        Screen.SetInfo(isWin: true, gold: 101);
        game.Settle();
        game.TapAndSettle(Video);
        Assert.DoesNotContain("Ad", game.Screens);

        game.WaitUntil(() => game.Buttons.Contains(Video), atMostSeconds: 8);
        // Read between the two spins, because the second is reckoned on this amount and not on
        // 101.
        var afterFree = Screen.Gold;
        game.TapAndSettle(Video);
        game.WatchAd();
        game.LeaveEndOfWave();

        // The cell that comes up is not known, so any cell's result is accepted. Each spin adds
        // the truncated product: with 1.5, 101 becomes 101 + 151 = 252, and a second 1.5 adds 378
        // to that.
        var multiples = GameManager.Instance.RewardTables.goldWheel.Select(cell => cell.count).ToArray();
        Assert.Contains(afterFree, multiples.Select(times => 101 + (int)(101 * times)));
        Assert.Contains(game.Profile.Gold, multiples.Select(times => 7 + afterFree + (int)(afterFree * times)));
    }

    /// <summary>
    /// One string has two weights where three are needed, and the other has three but one is not a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("60,30")]
    [InlineData("60,many,10")]
    public void Unreadable_weights_are_reported(string weights)
    {
        using var game = TestGame.AtHome(Winner);
        // Changed after the start, so the screen is told to read its configuration again. Bad
        // weights lead to a log line, not an exception.
        Flags.xGoldPercentStr = weights;
        Screen.GetRemoteConfig();
        Assert.Contains($"error is not valid xGoldPercentStr = {weights}", game.Lines);
    }

    /// <summary>
    /// The flags take effect from launch. The caller has to dispose the returned game.
    /// </summary>
    private static TestGame AfterWave(PreparedSave save, params string[] flags)
    {
        var game = TestGame.AtHome(save, flags);
        game.FightWave();
        return game;
    }
}
