/*
 * Plays the talent screen, where gold or a video pays for a roulette that raises one random
 * unlocked talent by a level. The tests tap the screen's buttons, wait for chosen moments of the
 * spin, and compare the stored profile with the texts shown. The two differ on purpose during a
 * spin: the result is secured early, while the tiles and the gold display change only when the
 * highlight stops. Restarts at various moments check that a paid spin gives its level exactly
 * once.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.Screens.Army.Talents;

public sealed class TalentScreenTests
{
    private const string ForGold = "TalentPanel.UpdateTalentByGold";
    private const string ForVideo = "TalentPanel.UpgradeTalentByVideo";
    /// <summary>
    /// The longest a spin may take in these tests. It serves both as a wait and as a limit, so a
    /// slower roulette would need a higher value here.
    /// </summary>
    private const double RouletteSeconds = 3.3;

    private static readonly PreparedSave Save =
        PreparedSave.AtWave(PreparedSave.Tuning.LevelUnlockTalent + 1).WithTalents(8);

    private static TalentProfile Talents => Profile.TalentProfile;

    /// <summary>
    /// Talents start at level 1, so levels of 1, 2 and 1 add up to one level gained.
    /// </summary>
    private static int LevelsGained => Talents.TalentInfoList.Sum(talent => talent.Level - 1);

    /// <summary>
    /// The first spin costs 100, so 99 is one short. With no talents unlocked there is nothing to
    /// raise, and the gold must stay.
    /// </summary>
    [Theory]
    [InlineData(8, 100, 1)]
    [InlineData(1, 100, 1)]
    [InlineData(8, 99, 0)]
    [InlineData(0, 100, 0)]
    public void A_spin_for_gold_needs_its_price_and_a_talent_to_raise(int talents, int gold, int gained)
    {
        using var game = OnTalentScreen(Save.WithTalents(talents).WithGold(gold));

        game.Tap(ForGold);
        game.Wait(RouletteSeconds);

        Assert.Equal((gained, gold - 100 * gained), (LevelsGained, game.Profile.Gold));
        // The counter starts at 1, not 0, and moves only when a spin was really made.
        Assert.Equal(1 + gained, Talents.UpgradeCount);
        Assert.Contains($"{Talents.PriceUpgradeCurrent}", game.Texts);
    }

    [Fact]
    public void A_roulette_holds_the_screen_and_leaves_the_stored_order_of_talents_alone()
    {
        using var game = OnTalentScreen(Save.WithGold(1000));

        // The last three taps fall within the first spin and must do nothing: no second payment,
        // no ad, no closing.
        game.TapAndSettle(ForGold, ForGold, ForVideo, "TalentPanel.Close");
        Assert.Contains("TalentPanel", game.Screens);
        Assert.DoesNotContain("Ad", game.Screens);

        game.Wait(RouletteSeconds);
        game.TapAndSettle("TalentPanel.Close");
        Assert.Equal((1, 900), (LevelsGained, game.Profile.Gold));
        // The unlocked list has to stay in enum order after the draw.
        Assert.Equal(Enum.GetValues<TalentType>()[..8], Talents.TalentUnlockList);
        Assert.DoesNotContain("TalentPanel", game.Screens);
    }

    [Fact]
    public void A_gold_roulette_shows_its_draw_and_takes_its_gold_only_as_it_stops()
    {
        using var game = OnTalentScreen(Save.WithTalents(3).WithGold(500));
        // Taken before the spin, as the values that the tiles must keep telling until it ends.
        var told = Bubbles(game);
        game.Tap(ForGold);
        game.Wait(0.2);

        // Every tile, the drawn one too, tells its old value while the highlight turns.
        Assert.Equal(told, Bubbles(game));
        Assert.Equal([1, 1, 1], Levels());
        // The display lags behind the profile here. The crash rows of the next theory show that
        // the gold is already gone from the save soon after the tap.
        Assert.Contains("500", game.Texts);
        Assert.Contains("100", game.Texts);

        // The flag drops when the roulette stops. The texts are checked at that very moment,
        // before the later wait lets the tiles catch up.
        game.WaitUntil(() => !Panels.TalentPanel.IsClickRandom, atMostSeconds: RouletteSeconds);
        Assert.Contains($"{Talents.PriceUpgradeCurrent}", game.Texts);
        Assert.Contains("400", game.Texts);
        Assert.DoesNotContain("500", game.Texts);

        game.Wait(1.5);
        // Single also proves that no other talent reached level 2.
        var drawn = Talents.TalentInfoList.Single(talent => talent.Level == 2).TalentType;
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == (int)drawn ? 2 : 1)], Levels());
        var config = GameManager.Instance.TalentInfoData.TalentConfigs[(int)drawn];
        // At level 2 the drawn tile tells twice its ShowFake value, so a value of 5 turns +5% into
        // +10%. The other bubbles must read as before.
        Assert.Equal(
            told.Select((text, i) => i == (int)drawn ? text.Replace($"+{config.ShowFake}%", $"+{2 * config.ShowFake}%") : text),
            Bubbles(game));
    }

    /// <summary>
    /// The columns are the payment, the seconds before the end, whether the game was paused, and
    /// whether it crashed or was quit. The times cover the start, the middle and the end of a spin.
    /// </summary>
    [Theory]
    [InlineData(ForVideo, 1, false, false)]
    [InlineData(ForVideo, 0, false, true)]
    [InlineData(ForVideo, 1, false, true)]
    [InlineData(ForVideo, RouletteSeconds, false, false)]
    [InlineData(ForVideo, 1, true, true)]
    [InlineData(ForVideo, RouletteSeconds, true, false)]
    [InlineData(ForGold, 1, false, false)]
    [InlineData(ForGold, 1.1, false, true)]
    [InlineData(ForGold, 0, true, true)]
    [InlineData(ForGold, 0, false, true)]
    [InlineData(ForGold, 2.8, false, true)]
    public void A_roulette_earns_one_level_however_the_game_ends(
        string paidWith, double secondsLater, bool isPaused, bool crashes)
    {
        using var game = OnTalentScreen(Save.WithGold(500));
        var isVideo = paidWith == ForVideo;

        game.Tap(paidWith);
        if (isVideo)
            game.WatchAd();
        if (isPaused)
            game.Away(5);
        game.Wait(secondsLater);
        if (crashes)
            game.CrashAndRestart();
        else
            game.QuitAndRestart();

        // One level is gained in each row. Gold pays 100 of the 500, a video leaves it whole, and
        // the upgrade counter moves from 1 to 2.
        Assert.Equal((1, isVideo ? 500 : 400, 2), (LevelsGained, game.Profile.Gold, Talents.UpgradeCount));
        // The cooldown begins at 300 and survives the restart. The range allows for the seconds
        // that passed meanwhile.
        if (isVideo)
            Assert.InRange(Talents.VideoCountDownTime, 290, 300);
    }

    [Fact]
    public void The_video_comes_back_when_its_stored_cooldown_ends()
    {
        using var game = OnTalentScreen(Save.With(TALENT_VIDEO_COUNTDOWN_TIME, 5));

        // The stored cooldown of five seconds is still running, so this tap must not open an ad.
        game.TapAndSettle(ForVideo);
        Assert.DoesNotContain("Ad", game.Screens);

        game.Wait(5);
        game.TapAndSettle(ForVideo);
        Assert.Contains("Ad", game.Screens);
    }

    [Fact]
    public void A_new_talent_unlocks_before_the_players_eyes_once_and_tiles_describe_themselves()
    {
        // The talent is stored as gained but not yet opened, so the screen first shows it locked
        // and then unlocks it.
        using var game = OnTalentScreen(Save.With(TALENT_UNLOCK_INFO, """[{"TalentType": 7, "IsOpen": false}]"""));
        var lockText = $"Level {GameManager.Instance.TalentInfoData.TalentConfigs[7].LevelUnlock}";
        Assert.Contains(lockText, game.Texts);
        game.Wait(1);
        game.TapAndSettle("TalentPanel.Close", "Talent.Click");
        // After closing and reopening, the lock text must not come back.
        Assert.DoesNotContain(lockText, game.Texts);

        game.TapAndSettle("TalentItem.Click#0");
        Assert.Matches(@" \+\d+%$", game.Texts.Single(text => text.EndsWith('%')));
        game.TapAndSettle("TalentItem.Click#7", "TalentItem.Click#8");
        // Single requires that only one tile describes itself at a time, even after two tiles were
        // tapped.
        Assert.Matches(@" -\d+%$", game.Texts.Single(text => text.EndsWith('%')));
    }

    // What each unlocked tile's bubble tells, tapped in turn.
    private static List<string> Bubbles(TestGame game) =>
    [
        .. Talents.TalentUnlockList.Select(type =>
        {
            // The enum value doubles as the tile's number. The list is built at once, so the taps
            // happen during the call and not when the result is read.
            game.Tap($"TalentItem.Click#{(int)type}");
            game.Wait(0.3);
            return game.Texts.Single(text => text.EndsWith('%'));
        }),
    ];

    // The level that each unlocked tile shows.
    private static int[] Levels() => [.. Stage.FindAll<TalentItem>().Take(Talents.TalentUnlockList.Count).Select(tile => tile.CurrentLevel)];

    private static TestGame OnTalentScreen(PreparedSave save)
    {
        var game = TestGame.AtHome(save);
        game.TapAndSettle("Talent.Click");
        return game;
    }
}
