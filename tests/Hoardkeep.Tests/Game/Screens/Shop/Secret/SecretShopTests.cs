/*
 * Tests the three secret shops, which sell soldiers and gold for videos and run on timers that
 * also count while the game is paused or closed. WithShop marks all of them as running and lets
 * the flag secret_shop_type choose the live one. The first shop sells a single soldier straight
 * from its widget on the home screen and then counts down to the next sale. The other two open a
 * panel of several items and restock when sold out, for a video or when their time is up.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.Screens.Shop.Secret;

public sealed class SecretShopTests
{
    private const string Widget = "SecretShopPanel.Click";

    private static readonly int OpeningWave = PreparedSave.Tuning.activeSecretShopWave;

    [Fact]
    public void The_first_shop_opens_after_its_wave_introduces_itself_and_sells_one_soldier()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(OpeningWave - 1).WithArmy("3:14,4:14,6:14"));
        Assert.DoesNotContain(Widget, game.Buttons);
        game.FightWave();
        game.LeaveEndOfWave();

        var shop = game.Profile.SecretShopProfile;
        // Noted before the purchase, so the soldier that arrives can be compared with the one on
        // offer.
        var offer = (3, shop.SoliderSecretShop.SoldierType, shop.SoliderSecretShop.SoliderLevel);
        game.TapAndSettle(Widget);
        game.TapAndWatchAd("SecretItem.OnWatchVideoSecretShop1Click");
        // The shop now counts down, so this tap on the widget must open no screen and start no
        // video.
        game.TapAndSettle(Widget);

        Assert.Equal(["MainUIPanel"], game.Screens);
        Assert.Equal(offer, game.GroupsOnMap[^1]);
        Assert.Equal(SecretShopType.CountDown, shop.SecretShopType);
        Assert.InRange(shop.RemainTimeInSecs, Config.durationTime1 - 2, Config.durationTime1);
    }

    [Fact]
    public void The_first_shop_pays_once_for_each_video_phase()
    {
        using var game = WithShop(1, setup: new DriverSetup().WithPlatform(PlatformKind.Editor));
        var widget = HomePanel.SecretShopPanel;
        // Reports the reward twice for one video phase. The army may grow only from one group to
        // two, and the tap after the restart falls into the countdown and adds nothing.
        widget.OnRewardComplete();
        widget.OnRewardComplete();
        game.QuitAndRestart();
        game.TapAndSettle(Widget);
        Assert.Equal(2, game.Army.Count);

        // Closed for the whole countdown, the shop is ready to sell again. On the editor platform
        // the tap alone pays, so no ad is driven here.
        game.QuitAndRestart(secondsClosed: Config.durationTime1);
        game.TapAndSettle(Widget);
        Assert.Equal(3, game.Army.Count);
    }

    [Fact]
    public void A_first_shop_that_the_cheats_show_before_its_wave_sells_nothing()
    {
        var save = PreparedSave.AtWave(2).WithArmy("2:1").With(SECRET_SHOP_RUNNING, 1).With(SECRET_SHOP_REMAIN_TIME, 99)
            .With(IS_OPEN_FIRST_SECRETShOP, 1);
        using var game = TestGame.AtHome(save, new DriverSetup().WithCheats().WithPlatform(PlatformKind.Editor));
        // The key opens the cheat screen and, after the switch there is tapped, closes it again,
        // so the buttons of the home screen can be reached.
        game.Press(Key.F1);
        game.TapAndSettle("InGameHackUI.UpdateShowHideUI");
        game.Press(Key.F1);
        game.TapAndSettle("MainUIPanel.Fight", "MainUIPanel.Retry", Widget);
        Assert.Single(game.Army);
    }

    [Fact]
    public void The_first_shop_counts_the_time_closed_and_keeps_its_soldier()
    {
        using var game = WithShop(1);
        var (left, type) = (Shop().RemainTimeInSecs, Shop().SoliderSecretShop.SoldierType);
        game.QuitAndRestart(secondsClosed: 20);
        // The three seconds of tolerance cover the game's own running time around the restart:
        // with 80 left, anything from 57 to 60 passes.
        Assert.InRange(Shop().RemainTimeInSecs, left - 23, left - 20);

        game.QuitAndRestart(secondsClosed: TimeUtils.secondsPerDay);
        // A whole day is far longer than the timer, yet the shop starts one fresh countdown and
        // still offers the same soldier type.
        Assert.Equal((SecretShopType.CountDown, type), (Shop().SecretShopType, Shop().SoliderSecretShop.SoldierType));
        Assert.InRange(Shop().RemainTimeInSecs, Config.durationTime1 - 2, Config.durationTime1);

        SecretShopProfile Shop() => game.Profile.SecretShopProfile;
    }

    [Theory]
    [InlineData(1, PlatformKind.Android)]
    [InlineData(2, PlatformKind.IPhone)]
    [InlineData(3, PlatformKind.Android)]
    public void A_shop_counts_the_time_in_the_background_also_when_the_game_does_not_survive_it(int shop,
        PlatformKind device)
    {
        using var game = WithShop(shop, setup: new DriverSetup().WithPlatform(device));
        var left = SecondsLeft();
        game.Away(40);
        // The time away is taken off to the second, and the label on the screen must already show
        // the new value.
        Assert.Equal(left - 40, SecondsLeft());
        Assert.Contains(TimeUtils.FormatTime(SecondsLeft()), game.Texts);

        left = SecondsLeft();
        game.Away(30);
        // The crash allows no orderly save, so the thirty seconds in the background can be found
        // again only if they were recorded before it.
        game.CrashAndRestart();
        Assert.InRange(left - SecondsLeft(), 30, 33);

        game.Away(TimeUtils.secondsPerDay);
        game.Wait(1.1);
        // After a day away the timer must be back near its full length, neither stuck at zero nor
        // below it.
        Assert.InRange(SecondsLeft(), Full() - 2, Full());

        int Full() => shop == 1 ? Config.durationTime1 : Config.durationSecretShop2;

        int SecondsLeft() => shop switch
        {
            1 => game.Profile.SecretShopProfile.RemainTimeInSecs,
            2 => game.Profile.SecretShop2Profile.RemainTimeInSecs,
            _ => game.Profile.SecretShop3Profile.RemainTimeInSecs,
        };
    }

    [Theory]
    [InlineData(PlatformKind.Android, 3)]
    [InlineData(PlatformKind.IPhone, 0)]
    public void A_shop_holds_still_behind_a_video_on_iPhone_only(PlatformKind device, int counted)
    {
        using var game = WithShop(2, setup: new DriverSetup().WithPlatform(device));
        game.TapAndSettle("SecretShop2.ShowSecretBar");
        var left = game.Profile.SecretShop2Profile.RemainTimeInSecs;
        game.Tap("SecretItem.OnWatchVideoClick#0");
        game.WatchAd();

        // Playing the video takes about three seconds. Android counts them, the iPhone does not,
        // and one second of tolerance covers the frames around it.
        Assert.InRange(left - game.Profile.SecretShop2Profile.RemainTimeInSecs, counted, counted + 1);
    }

    [Fact]
    public void New_stock_that_a_video_paid_for_comes_even_if_the_game_closes_at_once()
    {
        using var game = WithShop(2);
        game.TapAndSettle("SecretShop2.ShowSecretBar");
        game.TapAndWatchAd("SecretItem.OnWatchVideoClick#0");
        // The item bought above is still marked as sold. The game quits right after this video,
        // without settling, so the new stock must already be in the save.
        game.Tap("SecretShopUIPanel.OnWatchVideoClick");
        game.WatchAd();
        game.QuitAndRestart();

        Assert.DoesNotContain(game.Profile.SecretShop2Profile.SoliderList, item => item.IsBought);
    }

    [Theory]
    [InlineData(1, null, Widget)]
    [InlineData(2, "SecretShop2.ShowSecretBar", "SecretItem.OnWatchVideoClick#0")]
    public void An_army_that_fills_up_during_the_video_keeps_the_soldier_and_moves_on(int shop, string? open, string buy)
    {
        using var game = WithShop(shop, slots: 1);
        if (open is not null)
            game.TapAndSettle(open);
        game.TapAndSettle(buy);
        // A full army is turned away before the video starts, so the player does not watch one in
        // vain.
        Assert.Contains("No More Slot", game.Texts);
        Assert.DoesNotContain("Ad", game.Screens);

        game.Profile.AddSlot();
        game.Tap(buy);
        // Takes the free slot while the video runs, so the soldier just paid for has nowhere to
        // go. The queued popup must appear all the same, which shows that the screens are not
        // stuck behind the reward.
        SoldierPlacement.Place(SoldierType.Mage, 1, PlacementSteps.None);
        Panels.AddQueuePopup(Panels.RatePanel.UiElement);
        game.WatchAd();
        game.Settle();
        Assert.Contains(nameof(RatePanel), game.Screens);
        game.QuitAndRestart();
        Assert.Equal(2, game.Army.Count);

        game.Profile.AddSlot();
        // The soldier kept back is handed out by the lucky spin profile, which must have carried
        // him over the restart. With a new slot the army grows from two groups to three.
        game.Profile.LuckySpinProfile.CheckSpawnRewardedSoldier();
        Assert.Equal(3, game.GroupsOnMap.Count);
    }

    [Fact]
    public void The_second_shop_remembers_a_purchase_and_restocks_when_sold_out()
    {
        const string buy = "SecretItem.OnWatchVideoClick";
        using var game = WithShop(2);
        var first = game.Profile.SecretShop2Profile.SoliderList[0].SoldierType;
        game.TapAndSettle("SecretShop2.ShowSecretBar");
        game.TapAndWatchAd(buy + "#0");
        Assert.Equal(first, game.GroupsOnMap[^1].Type);

        game.QuitAndRestart(secondsClosed: 100);
        game.TapAndSettle("SecretShop2.ShowSecretBar");
        // Numbers count only the buttons still on offer, so #0 now means another item than in the
        // first purchase. Once a single item is left, its button has no number, as the tap further
        // down shows.
        game.TapAndWatchAd(buy + "#0");
        var last = game.Profile.SecretShop2Profile.SoliderList.Single(item => !item.IsBought).SoldierType;
        game.Tap(buy);
        game.WatchAd();
        // Checked before Settle: selling the last item must reset the timer in the same moment as
        // the stock. The starting group and three purchases then make four groups.
        Assert.Equal(Config.durationSecretShop2, game.Profile.SecretShop2Profile.RemainTimeInSecs);
        Assert.Contains(TimeUtils.FormatTime(Config.durationSecretShop2), game.Texts);

        game.Settle();
        Assert.Equal((4, last), (game.GroupsOnMap.Count, game.GroupsOnMap[^1].Type));
        Assert.Equal(3, game.Buttons.Count(button => button.StartsWith(buy)));
    }

    [Fact]
    public void The_third_shop_sells_gold_to_a_full_army_and_restocks_for_a_video()
    {
        using var game = WithShop(3, slots: 1);
        var stock = game.Profile.SecretShop3Profile.SoliderList;
        // Finds the one item that holds gold. Its place in the list is also the number of its
        // button. Gold needs no slot, so the full army does not matter.
        var (place, heap) = stock.Index().Single(entry => entry.Item.ItemRewardType == BattleChestRewardType.Gold);
        game.TapAndSettle("SecretShop3.ShowSecretBar");
        game.TapAndWatchAd($"SecretItem.OnWatchVideo3Click#{place}");
        Assert.Equal((heap.Gold, true), (game.Profile.Gold, heap.IsBought));

        game.TapAndWatchAd("SecretShopUIPanel.OnWatchVideoSecretShop3Click");
        game.Wait(1);
        // The list was fetched before the restock, so this holds only if the shop renews that same
        // list or its items and does not assign a new list.
        Assert.DoesNotContain(stock, item => item.IsBought);
    }

    [Theory]
    [InlineData(1, "Ad")]
    [InlineData(2, "SecretShopUIPanel")]
    public void The_tile_in_the_shop_leads_to_the_live_secret_shop(int shop, string screen)
    {
        using var game = WithShop(shop);
        game.TapAndSettle("MainUIPanel.GotoShop");
        // The tile has to be scrolled into reach before it can be tapped. With the first shop live
        // it leads straight to the video, with the second to the panel.
        game.ScrollTo(Panels.ShopPanel.ShopSecretTroop!.Widget);
        game.TapAndSettle("ShopSecretTroop.Click");
        Assert.Equal(screen, game.Screens[^1]);
    }

    /// <summary>
    /// The far-off day reward time keeps the daily popup from covering the widgets, even in tests
    /// that let a day pass. The army starts as one group, which is the base of the counts in the
    /// tests.
    /// </summary>
    private static TestGame WithShop(int shop, int slots = 8, DriverSetup? setup = null) =>
        TestGame.AtHome(
            PreparedSave.AtWave(OpeningWave + 1).WithGold(0).WithArmy("2:1").WithSlots(slots)
                .With(SECRET_SHOP_REMAIN_TIME, 80)
                .With(SECRET_SHOP_RUNNING, 1).With(SECRET_SHOP2_RUNNING, 1).With(SECRET_SHOP3_RUNNING, 1)
                .With(IS_OPEN_FIRST_SECRETShOP, 1).With(TIME_DAY_REWARD, int.MaxValue),
            (setup ?? new DriverSetup()).WithFlags($"secret_shop_type={shop}"));
}
