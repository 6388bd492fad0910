/*
 * Drives freshly launched games to their reward screens and pictures them on the way. Each stop
 * turns the shared wave 24 save into the state it needs, launches through AtHome and then taps
 * buttons by name. A picture is taken of the game launched last, so a second AtHome inside a stop
 * moves the camera to the new game. The secret shop stops share VisitTile, which has to begin on
 * the home screen and closes the shop before it returns.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The secret shops, the daily reward and the battle chest's season.</summary>
internal static class RewardStops
{
    private static PreparedSave Save => PreparedSave.AtWave(24).WithGold(900).WithArmy("2:6,3:5,4:3");

    public static TourStop[] All =>
    [
        new("secret-shop-1", FirstShop),
        new("secret-shop-2", tourist => ListShop(tourist, 2, "SecretItem.OnWatchVideoClick#1")),
        new("secret-shop-3", tourist => ListShop(tourist, 3, "SecretItem.OnWatchVideo3Click#1")),
        new("daily-reward", Daily),
        new("season", Season),
    ];

    private static void FirstShop(Tourist tourist)
    {
        // This game serves only the locked tile, at wave 3; the launch below replaces it as the
        // one that is pictured.
        VisitTile(tourist, tourist.AtHome(PreparedSave.AtWave(3)), "tile-locked");
        var game = tourist.AtHome(Save.With(SECRET_SHOP_RUNNING, 1).With(SECRET_SHOP_REMAIN_TIME, 80));
        tourist.Shot("widget");
        VisitTile(tourist, game, "tile");
        game.TapAndSettle("SecretShopPanel.Click");
        tourist.Shot();
        game.TapAndWatchAd("SecretItem.OnWatchVideoSecretShop1Click");
        tourist.Shot("closed");
        VisitTile(tourist, game, "tile-closed");
    }

    /// <summary>
    /// The number picks the shop twice, in the launch flag and in the button's name: 2 gives
    /// secret_shop_type=2 and SecretShop2.ShowSecretBar.
    /// </summary>
    private static void ListShop(Tourist tourist, int shop, string buy)
    {
        var save = Save.With(SECRET_SHOP2_RUNNING, 1).With(SECRET_SHOP3_RUNNING, 1);
        var game = tourist.AtHome(save, $"secret_shop_type={shop}");
        VisitTile(tourist, game, "tile");
        game.TapAndSettle($"SecretShop{shop}.ShowSecretBar");
        game.TapAndWatchAd(buy);
        tourist.Shot();
    }

    private static void VisitTile(Tourist tourist, GameDriver game, string variant)
    {
        var shop = Panels.ShopPanel;
        game.TapAndSettle("MainUIPanel.GotoShop");
        game.ScrollTo(shop.ShopSecretTroop.Widget);
        tourist.Shot(variant);
        // The close button is named after the panel's runtime type, so the helper isn't tied to
        // one shop class.
        game.TapAndSettle($"{shop.GetType().Name}.Close");
    }

    private static void Daily(Tourist tourist)
    {
        var save = Save.With(FINISH_TUTORIAL, 1).With(TIME_DAY_REWARD, 0);
        var game = tourist.AtHome(save.With(DAILY_DAY_REWARD, 2));
        tourist.Shot();
        game.TapAndSettle("DailyRewardPanel.ClaimDailyClick", "Setting.SettingClick", "SettingUIPanel.OnDailyClick");
        tourist.Shot("claimed");

        game = tourist.AtHome(save.With(DAILY_DAY_REWARD, 1).WithSlots(3), Variants.OldArmyView);
        // A plain tap and a fixed wait, in place of settling, choose the moment that the picture
        // catches.
        game.Tap("DailyItem.Claim");
        game.Wait(1.4);
        tourist.Shot("no-slot");
    }

    private static void Season(Tourist tourist)
    {
        var game = tourist.AtHome(
            Save.With(BATTLE_CHEST_RUNNING, 1).With(SEASISON_DURATION, 50_000).With(WIN_BATTLE_CHEST, 6));
        tourist.Shot("widget");
        game.TapAndSettle("BattleChest.Click", "BattleChestRewardInfo.OnRewardClick#0");
        game.Wait(1.5);
        tourist.Shot();
        game.ScrollToEnd();
        tourist.Shot("end");
        game.TapAndSettle("BattleChestPanel.ShowInfoPremium");
        tourist.Shot("premium");
    }
}
