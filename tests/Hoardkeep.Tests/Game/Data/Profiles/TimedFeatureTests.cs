namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class TimedFeatureTests
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    [Fact]
    public void Free_spins_follow_the_list_of_waits_and_then_wait_for_midnight()
    {
        var root = new TestRoot();
        root.Game.SpinData.nextFreeSpinTimeList = [300, 600];
        var spin = root.Profile.LuckySpinProfile;

        Assert.Equal(root.Config.firstSpinResult, spin.Spin());
        Assert.InRange(spin.Spin(), 0, root.Game.SpinData.itemDataList.Count - 1);
        Assert.Equal(-1, spin.Spin());

        foreach (var wait in new[] { 300, 600, 12 * Hour - 900, 300 })
        {
            Assert.Equal(wait, spin.NextSpinCountDown.Current);
            root.RunCountdowns(wait);
            Assert.Equal(LuckySpinState.FreeSpin, spin.SpinState);
            spin.Spin();
        }

        root.Restart(Day);
        root.Profile.Save();
        Assert.Equal((LuckySpinState.FreeSpin, 0d), (root.Profile.LuckySpinProfile.SpinState, root.Stored["s_p_c"]));
    }

    [Fact]
    public void A_wait_for_midnight_still_brings_a_new_days_spins_after_a_restart()
    {
        var root = new TestRoot();
        root.Game.SpinData.nextFreeSpinTimeList = [0];
        root.Profile.LuckySpinProfile.Spin();

        root.Restart(12 * Hour - 10);
        root.RunCountdowns(10);
        root.Profile.Save();
        Assert.Equal((LuckySpinState.FreeSpin, 0d), (root.Profile.LuckySpinProfile.SpinState, root.Stored["s_p_c"]));
    }

    [Theory]
    [InlineData(11 * Hour, false)]
    [InlineData(12 * Hour + 1, true)]
    public void A_daily_reward_claimed_at_noon_comes_again_after_midnight(int secondsLater, bool isDue)
    {
        var root = new TestRoot(new { w_c = 4 });
        Assert.False(root.Profile.DailyRewardProfile.CheckDailyReward());
        root.Profile.DailyRewardProfile.SaveTimeDayReward();

        root.Restart();
        root.Restart(secondsLater);

        Assert.Equal(isDue, StoredTime.IsDayOver(root.Profile.DailyRewardProfile.TimeDayReward));
        if (!isDue)
            Assert.False(root.Profile.DailyRewardProfile.CheckDailyReward());
    }

    [Fact]
    public void The_shops_gifts_come_back_the_next_day_and_its_free_chest_after_five_days_and_then_two()
    {
        var root = new TestRoot();
        var perDay = root.Game.ShopChestData.freeChestPerDay;
        Shop().BuyFreeChest();
        root.Restart(Hour);
        Assert.Equal(perDay - 1, Shop().FreeChestRemain);

        root.Restart(5 * Day - Hour);
        Assert.Equal((perDay, false), (Shop().FreeChestRemain, Shop().IsFreePremiumChest()));
        root.Clock.Advance(1);
        Assert.True(Shop().IsFreePremiumChest());

        Shop().BuyFreePremiumChest();
        root.Clock.Advance(2 * Day);
        Assert.False(Shop().IsFreePremiumChest());

        ShopProfile Shop() => root.Profile.ShopProfile;
    }

    [Fact]
    public void A_season_counts_wins_only_while_it_runs_and_a_new_one_starts_from_nothing()
    {
        var season = new TestRoot(new { w_c = 1000 }).Profile.BattleChestProfile;
        Assert.Equal([true, false], new[] { season.CheckStartBattleChest(), season.CheckStartBattleChest() });
        season.AddWinBattle(1);
        season.SetSeasionDuration();
        season.AddWinBattle(2);
        season.BattleChestClaimInfoList[0].IsFreeClaim = true;
        Assert.Equal(2, season.WinBattle);

        season.ResetData();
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
        root.Profile.WaveIndex = 0;

        List<int> next = [];
        for (var showing = 0; showing < 4; showing++)
        {
            Assert.True(offer.CheckStartSpecialOffer(isWin: showing % 2 == 0));
            next.Add((int)offer.GetSpecialOfferPackageInfo());
        }

        Assert.Equal([1, 1, 0, 1], next);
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

        EventManager.Instance.Raise(new BuySecretItemEvent { Index = 1 });
        Assert.Equal([false, true, false], shop.SoliderList.Select(item => item.IsBought));
        Assert.DoesNotContain(root.Profile.SecretShop2Profile.SoliderList, item => item.IsBought);

        root.Profile.WaveIndex = 4;
        shop.UpdateGold();
        var gold = Assert.Single(shop.SoliderList, item => item.ItemRewardType == BattleChestRewardType.Gold);
        Assert.Equal(root.Game.GetCurrentWaveTotalGold() * root.Game.ShopData.goldCalculateMultiplier, gold.Gold);
    }
}
