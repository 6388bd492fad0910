/*
 * Photographs the home screen under different saves, options and ad supplies, and the battle that
 * starts from it. Most stops only start the game from a save and take a picture, since the state
 * to be shown comes from the saved values. The verdict stop loops over the lucky bar's results,
 * and the one with every widget changes the running profile as well.
 */
using Hoardkeep.HouseAds;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The home screen and the battle HUD.</summary>
internal static class HomeStops
{
    /// <summary>
    /// Built anew on each use. Nine groups stand in twelve slots, which leaves three free, and
    /// EveryWidget raises the slots to twenty.
    /// </summary>
    private static PreparedSave Veteran =>
        PreparedSave.AtWave(22).WithGold(1250).WithGems(40).WithSlots(12)
            .WithArmy("2:6,3:5,2:3,4:2,3:3,6:2,9:1,4:3,3:2");

    public static TourStop[] All =>
    [
        new("home", Home),
        new("home-verdict", Verdict),
        new("home-every-widget", EveryWidget),
        new("home-second-buy-button", SecondBuyButton),
        new("home-no-banner", NoBanner),
        new("home-short-of-gold", ShortOfGold),
    ];

    private static void Home(Tourist tourist)
    {
        var game = tourist.AtHome(Veteran);
        tourist.Shot();
        game.Tap("MainUIPanel.Fight");
        game.Wait(5);
        tourist.Shot("battle");
    }

    private static void Verdict(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(3));
        foreach (var luck in Enum.GetValues<LuckyType>())
        {
            // Taps only once the moving arrow is on the wanted result, so each verdict is reached
            // without luck. The arrow is looked up again at each check, which matters because the
            // game restarts between rounds.
            game.WaitUntil(() => HomePanel.LuckyBar.LuckyArrow.LuckyType == luck);
            game.Tap("MainUIPanel.Fight");
            game.Wait(0.95);
            tourist.Shot($"{luck}".ToLowerInvariant());
            // Leaves the running fight and brings back the home screen, where the next round needs
            // the arrow and the fight button.
            game.CrashAndRestart();
        }
    }

    private static void EveryWidget(Tourist tourist)
    {
        var save = Veteran.WithSlots(20)
            .With(SECRET_SHOP_RUNNING, 1).With(SECRET_SHOP_REMAIN_TIME, 80)
            .With(SHOW_UPGRADE_ARMY_REMAIN_TIME, 150)
            .With(SPECIAl_OFFER_REMAIN_TIME, 1500).With(SPECIAL_OFFER_RUNNING_TAG, 1).With(SPECIAL_OFFER_TYPE, 1)
            .With(BATTLE_CHEST_RUNNING, 1).With(SEASISON_DURATION, 40_000).With(BATTLE_CHEST_SEASISON, 1)
            .With(IS_UNLOCK_TALENT, 1);
        var game = tourist.AtHome(save, Variants.SecondShop, "upgrade_army_class=0", "is_special_offer_view=true");

        // Play never shows the army screen's button together with the upgrade-army widget.
        Profile.UpgradeArmyNewProfile.IsUnlock = true;
        // The flag was changed behind the screen's back, after the start, so the button has to be
        // told to check it again. Reversing these two steps would leave the check with the old
        // value.
        HomePanel.ArmyStarUpHome.CheckShowIcon();
        game.Settle();
        tourist.Shot();
    }

    private static void SecondBuyButton(Tourist tourist)
    {
        // Takes both the saved value and the option, the same pair with which the level-cards stop
        // reaches this button.
        tourist.AtHome(Veteran.With(IS_OPEN_BUY_ARMY2, 1), "is_summon_high_life=true");
        tourist.Shot();
    }

    private static void NoBanner(Tourist tourist)
    {
        tourist.AtHome(PreparedSave.AtWave(3).WithGold(80), setup => setup.WithAds(AdSupply.None));
        tourist.Shot();
    }

    private static void ShortOfGold(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(3));
        // The save sets no gold, so the tap is made without the price in hand and the picture
        // shows the answer to that.
        game.TapAndSettle("MainUIPanel.BuySlot");
        tourist.Shot();
    }
}
