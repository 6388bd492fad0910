/*
 * Drives the army, talent and upgrade-army screens to fixed states and photographs them. Each stop
 * starts the game at home from a prepared save, taps through named buttons and takes a named
 * picture once the wanted state is up. The steps within a stop build on each other, since every
 * tap works on the screen that the one before it left open.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The army screen, the talents and the upgrade-army event.</summary>
internal static class ArmyStops
{
    public static TourStop[] All =>
        [new("army", Cards), new("star-up", FirstStarUp), new("talents", Talents), new("upgrade-event", UpgradeEvent)];

    private static void Cards(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(20).WithGold(12500).WithArmy("2:3,2:4,3:3,2:5")
            .WithArmyScreen(stars: 3, cards: 2)
            .WithUnitCards(SoldierType.Lancer, (3, 5), (2, 1), (0, 1), (0, 0)));
        game.TapAndSettle("ArmyStarUpHome.OnClick");
        tourist.Shot();
        game.TapAndSettle("SoliderCardUnitInfo.UpgradeClick#0");
        tourist.Shot("level-up");
        // The level-up popup has to be dismissed first, because the unlock button belongs to the
        // card screen beneath it. The same holds for the next tap.
        game.TapAndSettle("UnitUnlockPanel.NoThanks", "SoliderCardUnitInfo.UnlockClick#0");
        tourist.Shot("unlocked");
        game.TapAndSettle("UnitUnlockPanel.NoThanks", "SoliderCardUnitInfo.ActiveClick#1");
        // The swipes add up: "end" starts from where "middle" left the list, and the 1.5 seconds
        // let it come to rest before each picture.
        foreach (var variant in (string[])["middle", "end"])
        {
            game.Swipe(GameDriver.PointAt(0.5f, 0.85f), GameDriver.PointAt(0.5f, 0.4f));
            game.Wait(1.5);
            tourist.Shot(variant);
        }
    }

    private static void FirstStarUp(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(6).WithTutorials().With(IS_UNLOCK_ARMY_UPGRADE_NEW, 1));
        game.TapAndSettle("ArmyStarUpHome.OnClick");
        game.Settle();
        game.TapAndSettle("UpgradeArmyStarUp.UpgradeArmyStar");
        tourist.Shot();
    }

    private static void Talents(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(34).WithGold(900).WithTalents(6)
            .With(TALENT_UNLOCK_INFO, """[{"TalentType": 5, "IsOpen": false}]"""));
        game.TapAndSettle("Talent.Click");
        game.Wait(0.4);
        tourist.Shot("unlock");
        game.Wait(1.2);
        game.TapAndSettle("TalentItem.Click#3");
        tourist.Shot("bubble");
        game.Tap("TalentPanel.UpgradeTalentByVideo");
        game.WatchAd();
        game.Wait(1);
        tourist.Shot("roulette");
        // The draw runs for a time that is not fixed here, so the stop waits for the panel's own
        // flag to drop rather than for a number of seconds.
        game.WaitUntil(() => !Panels.TalentPanel.IsUnlockRandom);
        game.Wait(0.2);
        tourist.Shot("won");
    }

    private static void UpgradeEvent(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(55).With(UPGRADE_ARMY_SHOW_VIDEO_ICON, 1), Variants.OldArmyView);
        game.TapAndSettle("UpgradeBuyArmy.WatchVideo");
        tourist.Shot("for-good");

        // A second start from another save. The rest of the stop must use this driver, so the
        // variable is assigned anew.
        game = tourist.AtHome(
            PreparedSave.AtWave(45).With(SHOW_UPGRADE_ARMY_REMAIN_TIME, 170),
            Variants.OldArmyView, "upgrade_army_class=0");
        game.TapAndSettle("UpgradeBuyArmy.WatchVideo");
        tourist.Shot("timed");
        game.TapAndWatchAd("UpgradeArmyPanel.WatchVideo", "UpgradeBuyArmy.WatchVideo");
        tourist.Shot("running");
    }
}
