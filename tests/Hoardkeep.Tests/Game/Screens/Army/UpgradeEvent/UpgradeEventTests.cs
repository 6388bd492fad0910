/*
 * Tests the offer that trades watched videos for extra army levels, both in its lasting form and
 * in the timed form that the flag upgrade_army_class=0 selects. Offered starts the offer and
 * refreshes the home screen, WatchBothVideos then earns the bonus, and the tests read the outcome
 * from the profile. Event looks the profile up on each use, so the same expression serves before
 * and after a restart.
 */
namespace Hoardkeep.Tests.Game.Screens.Army.UpgradeEvent;

public sealed class UpgradeEventTests
{
    private const string Tile = "UpgradeBuyArmy.WatchVideo";
    private const string Timed = "upgrade_army_class=0";

    private static UpgradeBuyArmyProfile Event => Profile.UpgradeBuyArmyProfile;

    [Fact]
    public void Every_lasting_offer_of_the_campaign_earns_one_more_level()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(3), OldArmyView);
        List<int> bonuses = [];

        // One profile walks through a hundred wave counts. Filling the videos at once completes
        // each offer before the next wave is tried, so the list [1, 2] shows that just two offers
        // begin in the range.
        for (var waves = 0; waves < 100; waves++)
        {
            game.Profile.WaveCount = waves;
            if (!Event.CheckStartUpgradeEvent())
                continue;
            Event.AddVideo(Config.VideoMaximum);
            bonuses.Add(Event.LevelBonus);
        }

        Assert.Equal([1, 2], bonuses);
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(55, 2)]
    public void The_videos_of_a_lasting_offer_earn_its_levels_for_good(int waveCount, int bonus)
    {
        using var game = Offered(PreparedSave.AtWave(waveCount), OldArmyView);

        WatchBothVideos(game);
        Assert.Equal(bonus == 2, Panels.UpgradeArmyPanel.StarThreeGo.Active);
        game.QuitAndRestart();

        Assert.Equal(bonus, Event.LevelBonus);
        Assert.DoesNotContain(Tile, game.Buttons);
    }

    [Fact]
    public void A_timed_event_outlasts_a_restart_and_ends_once()
    {
        using var game = Offered(PreparedSave.AtWave(45), OldArmyView, Timed, "upgrade_army_event_time=6");

        WatchBothVideos(game);
        Assert.Equal((1, 0), (Event.LevelBonus, Event.VideoCount));
        Assert.DoesNotContain(Tile, game.Buttons);

        game.QuitAndRestart();
        var ends = 0;
        // Registered after the restart, so it counts only what the resumed event raises. Seven
        // seconds outlast the six set by the flag.
        EventManager.Instance.AddListener<UpgradeArmyEndEvent>(_ => ends++);
        Assert.Equal(1, Event.LevelBonus);
        game.Wait(7);
        Assert.Equal((0, 1), (Event.LevelBonus, ends));
        Assert.True(HomePanel.ArmyImage.Active);
    }

    [Fact]
    public void A_second_timed_event_runs_like_the_first()
    {
        using var game = Offered(PreparedSave.AtWave(45), OldArmyView, Timed, "upgrade_army_event_time=2");
        WatchBothVideos(game);
        game.Wait(3);

        game.Profile.WaveCount = 55;
        Assert.True(Event.CheckStartUpgradeEvent());
        game.Settle();
        // The tile plays both videos directly here, whereas WatchBothVideos has to pass through
        // the panel for the first one.
        game.TapAndWatchAd(Tile, Tile);

        Assert.Equal((2, 0), (Event.LevelBonus, Event.VideoCount));
    }

    [Fact]
    public void A_timed_offer_that_runs_out_is_lost_with_its_videos()
    {
        // Four seconds and one counted video are left, so the wait below must clear both values
        // without a bonus.
        var save = PreparedSave.AtWave(45)
            .With(PlayerPrefParameter.SHOW_UPGRADE_ARMY_REMAIN_TIME, 4)
            .With(PlayerPrefParameter.UPGRADE_ARMY_VIDEO_COUNT, 1);
        using var game = TestGame.AtHome(save, OldArmyView, Timed);
        Assert.Contains(Tile, game.Buttons);

        game.Wait(4);

        Assert.DoesNotContain(Tile, game.Buttons);
        Assert.Equal((0, 0), (Event.VideoCount, Event.LevelBonus));
    }

    [Fact]
    public void The_army_screen_takes_the_place_of_the_offer()
    {
        using var game = Offered(PreparedSave.AtWave(45).WithArmyScreen());

        Assert.DoesNotContain(Tile, game.Buttons);
    }

    /// <summary>
    /// The assertion stops a test whose wave makes no offer. StartInfo has to follow it, because
    /// the home screen came up before the offer began.
    /// </summary>
    private static TestGame Offered(PreparedSave save, params string[] flags)
    {
        var game = TestGame.AtHome(save, flags);
        Assert.True(Event.CheckStartUpgradeEvent());
        HomePanel.StartInfo();
        game.Settle();
        return game;
    }

    private static void WatchBothVideos(TestGame game)
    {
        game.TapAndSettle(Tile);
        game.TapAndWatchAd("UpgradeArmyPanel.WatchVideo", Tile);
    }
}
