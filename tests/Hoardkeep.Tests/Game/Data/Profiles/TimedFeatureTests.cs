/*
 * Drives the profile's timed features (spins, daily reward, offers, season, shops and upgrades)
 * through a TestRoot whose clock moves only when told. Restart quits, moves the clock and launches
 * again, so it tests what the save carries over time away; RunCountdowns and Clock.Advance let
 * time pass within a session. Each launch builds a new GameManager, so a profile object taken
 * before a restart must be fetched again after it.
 */
namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class TimedFeatureTests
{
    /// <summary>
    /// In seconds, the unit that Restart and RunCountdowns take. The clock starts at noon, so 12 *
    /// Hour is the distance to the first midnight.
    /// </summary>
    private const int Hour = 3600;
    private const int Day = 24 * Hour;
    private const int Year = 365 * Day;

    [Fact]
    public void Free_spins_follow_the_list_of_waits_and_then_wait_for_midnight()
    {
        var root = new TestRoot();
        root.Game.SpinData.nextFreeSpinTimeList = [300, 600];
        var spin = root.Profile.LuckySpinProfile;

        Assert.Equal(root.Config.firstSpinResult, spin.Spin());
        Assert.InRange(spin.Spin(), 0, root.Game.SpinData.itemDataList.Count - 1);
        // With no free spin left, Spin gives -1 instead of an item's index.
        Assert.Equal(-1, spin.Spin());

        // The waits of 300 and 600 come from the list and use up 900 seconds of the afternoon, so
        // the third is the rest of the way to midnight, 43200 - 900 = 42300. The spin after
        // midnight belongs to a new day and starts the list again at 300.
        foreach (var wait in new[] { 300, 600, 12 * Hour - 900, 300 })
        {
            Assert.Equal(wait, spin.NextSpinCountDown.Current);
            root.RunCountdowns(wait);
            Assert.Equal(LuckySpinState.FreeSpin, spin.SpinState);
            spin.Spin();
        }

        root.Restart(Day);
        root.Profile.Save(StoredTime.Now);
        Assert.Equal((LuckySpinState.FreeSpin, 0d), (root.Profile.LuckySpinProfile.SpinState, root.Stored["s_p_c"]));
    }

    [Fact]
    public void A_wait_for_midnight_still_brings_a_new_days_spins_after_a_restart()
    {
        var root = new TestRoot();
        root.Game.SpinData.nextFreeSpinTimeList = [0];
        root.Profile.LuckySpinProfile.Spin();

        // The restart comes up ten seconds before midnight and the countdown covers the rest, so
        // the new day begins inside a session and not while the game is away.
        root.Restart(12 * Hour - 10);
        root.RunCountdowns(10);
        root.Profile.Save(StoredTime.Now);
        Assert.Equal((LuckySpinState.FreeSpin, 0d), (root.Profile.LuckySpinProfile.SpinState, root.Stored["s_p_c"]));
    }

    /// <summary>
    /// From noon, 11 hours lead to 23:00 of the same day and 12 hours and a second to 00:00:01 of
    /// the next: the calendar day counts, not 24 hours.
    /// </summary>
    [Theory]
    [InlineData(11 * Hour, false)]
    [InlineData(12 * Hour + 1, true)]
    public void A_daily_reward_claimed_at_noon_comes_again_after_midnight(int secondsLater, bool isDue)
    {
        var root = new TestRoot(new { w_c = 4 });
        Assert.False(root.Profile.DailyRewardProfile.CheckDailyReward());
        root.Profile.DailyRewardProfile.SaveTimeDayReward();

        // The first restart moves no time, so the claim's stamp has already been through the save
        // once before the clock goes on.
        root.Restart();
        root.Restart(secondsLater);

        // CheckDailyReward was false even before the claim, so its answer alone would not show
        // that the claim holds the reward back. The stamp is asked directly.
        Assert.Equal(isDue, StoredTime.IsDayOver(root.Profile.DailyRewardProfile.TimeDayReward));
        if (!isDue)
            Assert.False(root.Profile.DailyRewardProfile.CheckDailyReward());
    }

    // A session with the clock ahead claims the day's reward, spins the wheel and starts the offer; the clock is then
    // put right and the game started again so many seconds after the first session, and again a day later. A claim
    // made on a day yet to come counts as made on the day of that start.
    [Theory]
    [InlineData(Year, Hour, false)]
    [InlineData(Year, Day, false)]
    [InlineData(6 * Hour, Day, true)]
    [InlineData(0, Day, true)]
    public void A_session_with_the_clock_ahead_costs_at_most_a_day(int ahead, int later, bool isDueAtOnce)
    {
        var root = new TestRoot(new { w_c = 40, game_level = 5 }, "is_special_offer_view=true");
        root.Game.SpinData.nextFreeSpinTimeList = [0];
        root.Restart(ahead);
        root.Profile.DailyRewardProfile.SaveTimeDayReward();
        root.Profile.LuckySpinProfile.Spin();
        root.Profile.LuckySpinProfile.Spin();
        Assert.True(root.Profile.SpecialOfferProfile.CheckSpecialOfferNewDay());

        // Restart moves the clock from where it stands, so subtracting ahead lands it exactly
        // later seconds after the first session. With 6 * Hour and Day it goes from 18:00 to noon
        // of the next day, and the claims are a day old. With Year and Hour it goes back to 13:00
        // of the first day, and the claims lie in the future.
        root.Restart(later - ahead);
        Assert.Equal([isDueAtOnce, isDueAtOnce, isDueAtOnce], AreDue(root.Profile));
        root.Restart(Day);
        Assert.Equal([true, true, true], AreDue(root.Profile));

        // CheckSpecialOfferNewDay is also the call that started the offer above, so this is asked
        // just once after each restart.
        static bool[] AreDue(PlayerProfile profile) =>
        [
            StoredTime.IsDayOver(profile.DailyRewardProfile.TimeDayReward),
            profile.LuckySpinProfile.SpinState == LuckySpinState.FreeSpin,
            profile.SpecialOfferProfile.CheckSpecialOfferNewDay(),
        ];
    }

    [Fact]
    public void A_free_chest_taken_with_the_clock_ahead_comes_again_two_days_after_the_clock_is_put_right()
    {
        var root = new TestRoot(new { w_c = 40 });
        root.Restart(Year);
        root.Profile.ShopProfile.BuyFreePremiumChest();
        root.Restart(Hour - Year);
        Assert.False(root.Profile.ShopProfile.IsFreePremiumChest());
        // The extra second counts: at exactly two days the chest is still closed. The two days run
        // from the corrected start, not from the purchase a year ahead.
        root.Clock.Advance(2 * Day + 1);
        Assert.True(root.Profile.ShopProfile.IsFreePremiumChest());
    }

    // A session with the clock set back, and then a start with the clock put right a minute after the first session.
    [Theory]
    [InlineData(Hour)]
    [InlineData(Day + Hour)]
    public void A_clock_set_back_by_a_day_takes_no_time_from_the_season(int back)
    {
        var root = new TestRoot(new { w_c = 1000 });
        var season = root.Profile.BattleChestProfile;
        season.CheckStartBattleChest();
        season.SetSeasionDuration();
        season.AddWinBattle(6);

        root.Restart(-back);
        // This lands 60 seconds after the first session, whatever back was. The season may lose
        // that minute, and the 120 seconds allowed below leave some slack, but an hour or a day
        // lost would show.
        root.Restart(back + 60);
        season = root.Profile.BattleChestProfile;
        Assert.Equal(6, season.WinBattle);
        Assert.InRange(season.SeasisonDurationInSecs, root.Config.BattleChestDurationInSecs - 120, root.Config.BattleChestDurationInSecs);
    }

    // A lost stamp of the last save counts as no time away: the season, the secret shop and the spins stay as stored.
    [Theory]
    [InlineData(null)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_lost_time_of_the_last_save_counts_as_no_time_away(int? stamp)
    {
        var save = new Dictionary<string, object>
        {
            ["w_c"] = 1000,
            ["b_c_c_running"] = 1,
            ["b_c_w_l"] = 6,
            ["seasion_duration"] = 5000,
            ["S_S_Running"] = 1,
            ["S_S_Time"] = 100,
            ["s_p_c"] = 4,
            ["n_f_cd"] = 600,
        };
        // The null case leaves the key out of the save altogether, while -1 and 0 are stored as
        // they are.
        if (stamp is { } stored)
            save["last_time_online"] = stored;
        var root = new TestRoot(save);
        // Quitting saves what the launch made of the stored values, so time wrongly taken off
        // would show in the store.
        Runtime.Quit();

        // The save holds boxed ints and the store reads back doubles, so each value is unboxed as
        // int before it is widened; a direct cast to double would throw. The key stands on both
        // sides so that a failure names it.
        Assert.All(save.Keys.Except(["last_time_online"]), key => Assert.Equal((key, (double)(int)save[key]), (key, root.Stored[key])));
    }

    [Fact]
    public void The_shops_gifts_come_back_the_next_day_and_its_free_chest_after_five_days_and_then_two()
    {
        var root = new TestRoot();
        var perDay = root.Game.ShopChestData.freeChestPerDay;
        Shop().BuyFreeChest();
        root.Restart(Hour);
        Assert.Equal(perDay - 1, Shop().FreeChestRemain);

        // This brings the clock to exactly five days after the start. The daily gifts are back in
        // full, but the free premium chest needs one second more, and the later wait of two days
        // has the same strict limit.
        root.Restart(5 * Day - Hour);
        Assert.Equal((perDay, false), (Shop().FreeChestRemain, Shop().IsFreePremiumChest()));
        root.Clock.Advance(1);
        Assert.True(Shop().IsFreePremiumChest());

        Shop().BuyFreePremiumChest();
        root.Clock.Advance(2 * Day);
        Assert.False(Shop().IsFreePremiumChest());

        // A function rather than a variable, because a restart replaces the profile.
        ShopProfile Shop() => root.Profile.ShopProfile;
    }

    [Fact]
    public void A_season_counts_wins_only_while_it_runs_and_a_new_one_starts_from_nothing()
    {
        var season = new TestRoot(new { w_c = 1000 }).Profile.BattleChestProfile;
        Assert.Equal([true, false], new[] { season.CheckStartBattleChest(), season.CheckStartBattleChest() });
        // This win comes before the season's duration is set and is not counted, so the total
        // below is 2 and not 3.
        season.AddWinBattle(1);
        season.SetSeasionDuration();
        season.AddWinBattle(2);
        season.BattleChestClaimInfoList[0].IsFreeClaim = true;
        Assert.Equal(2, season.WinBattle);

        season.ResetData();
        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0, Prefs.ReadInt("b_c_w_l", -1));
        Assert.DoesNotContain("true", Prefs.ReadString("b_c_c_i"));
    }

    [Fact]
    public void The_special_offer_starts_after_a_loss_or_a_finished_level_and_takes_turns()
    {
        var save = new { game_level = 10, w_i = 1 };
        Assert.False(new TestRoot(save).Profile.SpecialOfferProfile.CheckStartSpecialOffer(isWin: false));

        var root = new TestRoot(save, "is_special_offer_view=true");
        var offer = root.Profile.SpecialOfferProfile;
        Assert.False(offer.CheckStartSpecialOffer(isWin: true));
        // At wave index 1 a win starts no offer. At index 0 the level has just been finished, so
        // the wins of rounds 0 and 2 start one as well as the losses of rounds 1 and 3.
        root.Profile.WaveIndex = 0;

        List<int> next = [];
        for (var showing = 0; showing < 4; showing++)
        {
            Assert.True(offer.CheckStartSpecialOffer(isWin: showing % 2 == 0));
            next.Add((int)offer.GetSpecialOfferPackageInfo());
        }

        Assert.Equal([1, 1, 0, 1], next);
        // A countdown that is still running blocks a new offer, even after a loss.
        offer.CountDownRemaining = 1;
        Assert.False(offer.CheckStartSpecialOffer(isWin: false));
    }

    [Fact]
    public void The_lasting_upgrade_is_offered_every_ten_waves_until_its_second_level_is_earned()
    {
        var root = new TestRoot();
        (root.Config.UpgradeArmyLevelStart, root.Config.Segment2n) = (10, 35);
        var upgrade = root.Profile.UpgradeBuyArmyProfile;

        List<(int, int)> offers = [];
        for (; root.Profile.WaveCount < 70; root.Profile.WaveCount++)
        {
            if (!upgrade.CheckStartUpgradeEvent())
                continue;
            upgrade.AddVideo(root.Config.VideoMaximum);
            offers.Add((root.Profile.WaveCount, upgrade.LevelBonus));
        }

        // Waves 10, 20 and 30 lie below Segment2n, 35, and earn level one each time. Wave 40 lies
        // past it and earns level two, after which waves 50 and 60 bring no offer.
        Assert.Equal([(10, 1), (20, 1), (30, 1), (40, 2)], offers);
    }

    [Fact]
    public void An_upgrade_event_that_ends_in_a_later_segment_leaves_no_item_below_level_one()
    {
        var root = new TestRoot(flags: "upgrade_army_class=0");
        var items = root.Profile.SecretShop2Profile.SoliderList;
        items[1].SoliderLevel = 3;

        root.Profile.WaveCount = root.Config.Segment1;
        root.Profile.UpgradeBuyArmyProfile.AddVideo(root.Config.VideoMaximum);
        Assert.Equal([2, 4, 2], items.Select(item => item.SoliderLevel));

        // The end takes off the bonus of the segment it falls in, here two levels although one was
        // added: 4 becomes 2, while 2 would become 0 and is held at 1.
        root.Profile.WaveCount = root.Config.Segment2n;
        EventManager.Instance.Raise(new UpgradeArmyEndEvent());
        Assert.Equal([1, 2, 1], items.Select(item => item.SoliderLevel));
    }

    [Fact]
    public void Only_the_live_secret_shop_marks_a_purchase_and_the_third_ones_gold_follows_the_wave()
    {
        var root = new TestRoot(new { w_c = 1000 }, "secret_shop_type=3");
        var shop = root.Profile.SecretShop3Profile;
        Assert.Equal([true, false], new[] { shop.StartSecretShop(), shop.StartSecretShop() });
        shop.RandomItemList();

        // The event goes out to all listeners with an index and no shop, so a shop that is not
        // live has to ignore it by itself.
        EventManager.Instance.Raise(new BuySecretItemEvent { Index = 1 });
        Assert.Equal([false, true, false], shop.SoliderList.Select(item => item.IsBought));
        Assert.DoesNotContain(root.Profile.SecretShop2Profile.SoliderList, item => item.IsBought);

        // The wave moves after the items were drawn, so UpdateGold has to work the amount out
        // again.
        root.Profile.WaveIndex = 4;
        shop.UpdateGold();
        var gold = Assert.Single(shop.SoliderList, item => item.ItemRewardType == BattleChestRewardType.Gold);
        Assert.Equal(root.Game.GetCurrentWaveTotalGold() * root.Game.ShopData.goldCalculateMultiplier, gold.Gold);
    }
}
