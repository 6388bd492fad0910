/*
 * Pictures the shops, their packs and their chests by launching prepared saves and tapping through
 * them. Launch flags decide which shop a game shows, and WithSecondShop bundles those that most of
 * the second shop's stops need. Two stops reach what tapping doesn't: PackRewards fills the reward
 * popup directly from the shop data, and UnusedTiles builds its own views over the home screen.
 * Fixed waits catch a chosen moment of an animation, so changing one changes what its picture
 * shows.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Both shops, their packs and their chests.</summary>
internal static class ShopStops
{
    private static readonly PreparedSave Save = PreparedSave.AtWave(8).WithGold(1250).WithGems(300).WithArmy("2:2,3:1");

    public static TourStop[] All =>
    [
        new("shop", FirstShop), new("shop-2", SecondShop), new("pack-reward", PackRewards),
        new("daily-pack", DailyPack), new("chest", Chest), new("pack-tiles", UnusedTiles),
        new("shop-gold-by-summons", GoldBySummons),
    ];

    /// <summary>
    /// The flags go in at launch, so a stop that wants the second shop has to ask for it here and
    /// can't switch a running game over.
    /// </summary>
    private static GameDriver WithSecondShop(Tourist tourist, PreparedSave save) =>
        tourist.AtHome(save, Variants.SecondShop, "is_special_offer_view=true");

    private static void FirstShop(Tourist tourist)
    {
        var game = tourist.AtHome(Save);
        game.TapAndSettle("MainUIPanel.GotoShop");
        tourist.Shot();
        game.TapAndSettle("ShopUIPanel.Close", "MainUIPanel.GotoShopCoin");
        tourist.Shot("gold");
        game.Tap("ShopUIPanel.WatchVideoForGold");
        game.WatchAd();
        game.Wait(2);
        tourist.Shot("cool-down");
    }

    private static void SecondShop(Tourist tourist)
    {
        // The gems are cut from 300 to 60 so that the rare chest costs more than the player has,
        // which the "short-of-gems" picture needs.
        var game = WithSecondShop(tourist, Save.WithGems(60));
        game.TapAndSettle("MainUIPanel.GotoShop");
        tourist.Shot();
        game.TapAndSettle("ShopChestUI.ClickRareChest");
        tourist.Shot("short-of-gems");
        game.TapAndSettle("ShopUIPanel2.Close", "MainUIPanel.GotoShopCoin");
        tourist.Shot("resources");
        game.ScrollToEnd();
        tourist.Shot("end");
        // The shop is closed and opened again first, so the purchase doesn't start from the
        // scrolled end of the list.
        game.TapAndSettle("ShopUIPanel2.Close", "MainUIPanel.GotoShopCoin", "ResourcePackUIItem.BuyPackage#0");
        tourist.Shot("bought");
        game.Tap("ShopRewardUIPanel.OnClaimClick");
        game.Wait(0.9);
        tourist.Shot("coins");
    }

    private static void GoldBySummons(Tourist tourist)
    {
        // Both launches use this one save, so the two pictures differ by the shop and by the
        // button that opens it, not by the player's progress.
        var late = PreparedSave.AtWave(150).WithGold(98_765_432).WithArmy("2:9");
        tourist.AtHome(late, "gold_iap_type=1").TapAndSettle("MainUIPanel.GotoShop");
        tourist.Shot();
        tourist.AtHome(late, "gold_iap_type=1", Variants.SecondShop).TapAndSettle("MainUIPanel.GotoShopCoin");
        tourist.Shot("2");
    }

    // No store is connected, so these are shown as a finished purchase would show them.
    private static void PackRewards(Tourist tourist)
    {
        var game = WithSecondShop(tourist, Save);
        // These are read after the launch, because they belong to the running game; the same popup
        // is then filled anew for each pack.
        var (popup, shop) = (Panels.ShopRewardPanel, GameManager.Instance.ShopData);
        popup.SetInfo(shop.packageList[^1]);
        // This catches the popup partway. Claim waits another 1.5 seconds before its own picture,
        // so "combo" is taken 2.95 seconds after the pack was set.
        game.Wait(1.45);
        tourist.Shot("turning");
        Claim("combo");
        popup.SetInfo(shop.packageList[0]);
        game.Wait(1.5);
        Claim("starter");
        popup.SetInfoGoldPack(shop.goldPackList[^1]);
        Claim("gold");
        popup.SetInfoResourcePack(shop.resourcePackList[^1], isDouble: true);
        Claim("gems");
        popup.SetInfoLandLordPack(shop.fullSlotPackinfo);
        Claim("landlord");

        // Expects the popup to be filled already. The wait before the picture lets the reward
        // appear, and the one after the tap gives the popup time to finish before the next SetInfo
        // call reuses it.
        void Claim(string variant)
        {
            game.Wait(1.5);
            tourist.Shot(variant);
            game.Tap("ShopRewardUIPanel.OnClaimClick");
            game.Wait(1.5);
        }
    }

    // No screen holds these, so they are laid over the home screen.
    private static void UnusedTiles(Tourist tourist)
    {
        var game = tourist.AtHome(Save);
        var (tiles, cards) = (new Row(spacing: 13).At(0, 140), new Row(spacing: 20).At(0, -160));
        foreach (var pack in GameManager.Instance.ShopData.goldPackList.Take(3))
        {
            tiles.Holding(View.Make(out GoldIapUIItem tile));
            tile.SetInfo(pack);
        }

        foreach (var asNumber in (bool[])[true, false])
        {
            // Set before the card is made and filled, so that each of the two cards is built under
            // its own value.
            Flags.IsUpgradeArmyButtonView_New = asNumber;
            cards.Holding(View.Make(out SpecialCardItem card));
            card.SetInfo(3, SoldierType.Dragon);
        }

        // The wall plate is added first, so that it lies behind the tiles and cards and covers the
        // home screen.
        HomePanel.Widget.Holding(new Plate(Plates.Wall).FillWindow(), tiles, cards);
        game.Settle();
        tourist.Shot();
    }

    private static void DailyPack(Tourist tourist)
    {
        var game = WithSecondShop(tourist, Save
            .With(SPECIAL_OFFER_RUNNING_TAG, 1)
            .With(SPECIAl_OFFER_REMAIN_TIME, 600));
        game.Wait(1);
        tourist.Shot("home-with-offer");
        game.TapAndSettle("MainUIPanel.OnDailyPackClick");
        tourist.Shot();
    }

    private static void Chest(Tourist tourist)
    {
        var game = WithSecondShop(tourist, Save
            .With(LAST_TIME_FREE_PREMIUM_CHEST, 1)
            .With(FREE_GEM_SHOP_REMAIN, 0));
        game.TapAndSettle("MainUIPanel.GotoShop");
        tourist.Shot("gift");
        game.Tap("ShopChestUI.ClickLegendaryChest");
        game.Wait(1.5);
        tourist.Shot("closed");
        game.Tap("ChestRewardPanel.TapOpenChest");
        game.Wait(1.4);
        tourist.Shot("reveal");
        // The reveal has no fixed length here: the claim button marks its end, and 15 seconds is
        // the limit. The short wait after it comes before the picture of the summary.
        game.WaitUntil(() => game.Buttons.Contains("ChestRewardPanel.Claim"), atMostSeconds: 15);
        game.Wait(0.8);
        tourist.Shot("summary");
        game.TapAndSettle("ChestRewardPanel.Claim", "ShopChestUI.ClickFreeChest");
        game.WatchAd();
        game.Wait(1.5);
        tourist.Shot("wooden");
        game.Tap("ChestRewardPanel.TapOpenChest");
        game.WaitUntil(() => game.Buttons.Contains("ChestRewardPanel.Claim"), atMostSeconds: 15);
        game.Wait(0.8);
        tourist.Shot("wooden-summary");
    }
}
