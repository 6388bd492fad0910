/*
 * Plays the shop through a driven game: each test starts a TestGame at home from a prepared save,
 * taps buttons by name, then reads the buttons, texts and profile that result. Expected amounts
 * are computed from the catalogue of the running game, not written as literals, so a change of
 * price or pack size leaves them valid. Catalogue goes through GameManager.Instance and is read
 * only after the game has been started. Flags, ad supply and platform are handed over at the
 * start, before any screen opens.
 */
using Hoardkeep.HouseAds;

namespace Hoardkeep.Tests.Game.Screens.Shop.Store;

public sealed class ShopTests
{
    private const string BuyGoldPouch = "ResourcePackUIItem.BuyPackage#0";
    private const string Claim = "ShopRewardUIPanel.OnClaimClick";

    private static readonly PreparedSave Save = PreparedSave.AtWave(3).WithGold(100).WithGems(0);

    private static ShopConfigData Catalogue => GameManager.Instance.ShopData;

    [Fact]
    public void A_video_pays_gold_and_the_offer_returns_after_its_cool_down_even_when_away()
    {
        using var game = TestGame.AtHome(Save);
        // Worked out before the video is watched, from the wave the save starts at, so the payment
        // cannot influence its own expected value.
        var reward = GameManager.Instance.GetCurrentWaveTotalGold() * Catalogue.goldCalculateMultiplier;
        game.TapAndSettle("MainUIPanel.GotoShop");
        Assert.DoesNotContain("ShopUIPanel.WatchVideoForGold", game.Buttons);

        // The plain shop entry lacks the gold video and the coin entry has it, so the shop is
        // closed and entered a second way.
        game.TapAndSettle("ShopUIPanel.Close", "MainUIPanel.GotoShopCoin", "ShopUIPanel.WatchVideoForGold");
        game.WatchAd();
        Assert.Equal(100 + reward, game.Profile.Gold);
        Assert.Contains(TimeUtils.FormatTime(Catalogue.goldCooldownTime), game.Texts);

        // The two absences add up to the whole cool-down: the first ends 5 seconds short of it and
        // the second supplies those 5. The shop stays open throughout, so the button has to come
        // back without a new visit.
        game.Away(Catalogue.goldCooldownTime - 5);
        Assert.DoesNotContain("ShopUIPanel.WatchVideoForGold", game.Buttons);
        game.Away(5);
        Assert.Contains("ShopUIPanel.WatchVideoForGold", game.Buttons);
    }

    [Fact]
    public void Without_a_video_there_is_no_gold_and_the_offer_stays()
    {
        using var game = TestGame.AtHome(Save, new DriverSetup().WithAds(AdSupply.None));
        // The button is offered even though no ad can be had. The tap must then neither pay nor
        // start the cool-down, which would take the button away.
        game.TapAndSettle("MainUIPanel.GotoShopCoin", "ShopUIPanel.WatchVideoForGold");
        Assert.Equal(100, game.Profile.Gold);
        Assert.Contains("ShopUIPanel.WatchVideoForGold", game.Buttons);
    }

    [Fact]
    public void A_gold_pack_pays_double_the_first_time_only_and_nothing_without_the_gems()
    {
        using var game = TestGame.AtHome(Save, SecondShop);
        var pack = Catalogue.resourcePackList[0];
        // Enough for exactly two purchases. Gold runs from 100 to 100 + 2 × count after the first
        // and 100 + 3 × count after the second, and the third tap finds no gems left.
        game.Profile.AddGem(2 * pack.gemPrice);
        game.TapAndSettle("MainUIPanel.GotoShopCoin");
        Assert.Contains($"+{pack.resourceCount}", game.Texts);

        game.TapAndSettle(BuyGoldPouch);
        Assert.Contains($"{2 * pack.resourceCount}", game.Texts);
        game.Tap(Claim);
        game.Wait(1.5);
        Assert.Equal((100 + 2 * pack.resourceCount, pack.gemPrice), (game.Profile.Gold, game.Profile.Gem));
        Assert.DoesNotContain($"+{pack.resourceCount}", game.Texts);

        // The restart shows that the used-up bonus is part of the save: the same pack now pays its
        // plain count.
        game.QuitAndRestart();
        game.TapAndSettle("MainUIPanel.GotoShopCoin", BuyGoldPouch, Claim);
        game.Wait(1);
        game.TapAndSettle(BuyGoldPouch);
        Assert.Equal((100 + 3 * pack.resourceCount, 0), (game.Profile.Gold, game.Profile.Gem));
        Assert.DoesNotContain(nameof(ShopRewardUIPanel), game.Screens);
    }

    /// <summary>
    /// With 20 slots, 18 soldiers leave two free and 19 leave one. Only the second case warns, so
    /// the first pack needs two places. Neither case changes gold or soldiers, as no store answers.
    /// </summary>
    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    public void A_store_pack_gives_nothing_and_warns_when_its_soldiers_would_not_fit(int soldiers, bool warns)
    {
        using var game = TestGame.AtHome(Save.WithSlots(20).WithLancers(soldiers));
        game.TapAndSettle("MainUIPanel.GotoShop", "IapPackageUIItem.BuyPackage#0");
        Assert.Contains("No store connected", game.Texts);
        Assert.Equal(warns, game.Texts.Contains(Texts.Get("T_NoMoreSlot2")));
        Assert.Equal((100, soldiers), (game.Profile.Gold, game.Profile.SoldierCount));
    }

    [Fact]
    public void Gold_that_follows_summons_covers_the_next_soldiers_and_never_wraps_round()
    {
        using var game = TestGame.AtHome(Save, "gold_iap_type=1");
        var pack = Catalogue.packageList[0];
        game.Profile.BuyArmyCount = 10;
        // Range takes a start and a length, so with 10 already bought the sum covers numbers 10 to
        // 10 + summonCardNumber - 1. The terms are added as long, which frees the total from the
        // int limit.
        var cost = Enumerable.Range(10, pack.summonCardNumber)
            .Sum(n => (long)game.Profile.GetCoinFollowSummonCardNumber(n));
        game.TapAndSettle("MainUIPanel.GotoShop");
        // The offered gold may exceed the exact cost by up to 1000 but may not fall short of it.
        Assert.InRange(pack.gold, cost, cost + 1000);
        Assert.Contains($"{pack.gold}", game.Texts);

        // The same pack object is read again after the shop has been reopened. At 2000 purchases
        // its gold must stop at int.MaxValue instead of turning negative.
        game.Profile.BuyArmyCount = 2000;
        game.TapAndSettle("ShopUIPanel.Close", "MainUIPanel.GotoShop");
        Assert.Equal(int.MaxValue, pack.gold);
    }

    [Fact]
    public void A_first_purchase_of_gold_that_follows_summons_pays_the_bonus_that_it_promises()
    {
        using var game = TestGame.AtHome(Save.WithGems(500), "gold_iap_type=1", "shop_iap_package=2");
        game.TapAndSettle("MainUIPanel.GotoShopCoin");
        // Read before the purchase, because the bonus label goes away with the first one. A
        // doubled purchase adds twice the base amount, so half the gain is the promised bonus: a
        // gain of 600 needs a label of +300.
        var (texts, gold) = (game.Texts, game.Profile.Gold);
        game.TapAndSettle("ResourcePackUIItem.BuyPackage#0");
        Assert.Contains($"+{(game.Profile.Gold - gold) / 2}", texts);
    }

    [Theory]
    [InlineData(PlatformKind.IPhone, false)]
    [InlineData(PlatformKind.Android, true)]
    public void In_China_only_the_iPhone_hides_the_store_packs(PlatformKind platform, bool shows)
    {
        using var game = TestGame.AtHome(Save, new DriverSetup().WithPlatform(platform).WithFlags("is_china=true"));
        game.TapAndSettle("MainUIPanel.GotoShop");
        Assert.Equal(shows, game.Texts.Contains(Texts.Get("T_Shop_NoStore")));
    }

    [Fact]
    public void A_special_offer_is_kept_from_its_first_moment()
    {
        using var game = TestGame.AtHome(Save.With(PlayerPrefParameter.GAMELEVEL, 3), "is_special_offer_view=true");
        // Three rounds of Fight and Retry must still count as a single showing of the offer.
        for (var retry = 0; retry < 3; retry++)
        {
            game.Tap("MainUIPanel.Fight");
            game.Tap("MainUIPanel.Retry");
        }

        Assert.Equal(1, game.Profile.SpecialOfferProfile.SpecialOfferShowCount);
        Assert.Contains("SpecialOffer.Click", game.Buttons);
        game.QuitAndRestart();
        Assert.Contains("SpecialOffer.Click", game.Buttons);
        var duration = Config.SpecialOfferDurationInSecs;
        // Up to 3 seconds may have run off by now. A full fresh duration is accepted as well.
        Assert.InRange(game.Profile.SpecialOfferProfile.CountDownRemaining, duration - 3, duration);
    }

    [Fact]
    public void A_special_offer_resumes_after_a_restart_and_ends_once()
    {
        using var game = TestGame.AtHome(
            Save.With(PlayerPrefParameter.SPECIAL_OFFER_RUNNING_TAG, 1)
                .With(PlayerPrefParameter.SPECIAl_OFFER_REMAIN_TIME, 90),
            "is_special_offer_view=true");
        game.Quit();
        // Of the 90 seconds in the save, 82 pass while the game is not running. About 8 remain, so
        // the later wait of 9 seconds crosses the end.
        game.Clock.Advance(82);
        game.CrashAndRestart();
        var ends = 0;
        EventManager.Instance.AddListener<EndSpecialOfferEvent>(_ => ends++);
        game.Tap("SpecialOffer.Click");

        game.Wait(9);
        Assert.Equal(1, ends);
        Assert.DoesNotContain("SpecialOffer.Click", game.Buttons);
    }
}
