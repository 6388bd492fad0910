/*
 * Pictures tutorial steps by launching a save that stands just where each one begins, in place of
 * playing through those before it. Pupil prepares the common save, the stops vary its wave and
 * army, and Watch takes the picture; only the army stop plays on, from the star-up to its cards.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Every step of the tutorials.</summary>
internal static class TutorialStops
{
    public static TourStop[] All =>
    [
        new("tutorial-fight", tourist => Watch(tourist, tourist.AtHome(PreparedSave.Empty))),
        new("tutorial-soldier", tourist => Watch(tourist, tourist.AtHome(Pupil(1)))),
        new("tutorial-merge", tourist => Watch(tourist, tourist.AtHome(Pupil(1).WithArmy("2:1,2:1,2:1")))),
        new("tutorial-slot", tourist => Watch(tourist, tourist.AtHome(Pupil(2).WithArmy("2:1,0:0,2:2")))),
        new("tutorial-army", tourist =>
        {
            var game = tourist.AtHome(Pupil(6).With(IS_UNLOCK_ARMY_UPGRADE_NEW, 1), Variants.SecondShop);
            game.Tap("ArmyStarUpHome.OnClick");
            Watch(tourist, game, "star-up");
            game.TapAndSettle("UpgradeArmyStarUp.UpgradeArmyStar");
            // The button appears some time after the upgrade, so the tap has to wait for it.
            game.WaitUntil(() => game.Buttons.Contains("UnitUnlockPanel.NoThanks"), atMostSeconds: 5);
            game.Tap("UnitUnlockPanel.NoThanks");
            Watch(tourist, game, "star-cards");
        }),
    ];

    private static PreparedSave Pupil(int waveCount) =>
        PreparedSave.AtWave(waveCount).WithTutorials().WithSlots(3).WithGold(108);

    /// <summary>
    /// Waits a fixed second and doesn't settle; without a variant the picture bears the stop's name
    /// alone.
    /// </summary>
    private static void Watch(Tourist tourist, GameDriver game, string? variant = null)
    {
        game.Wait(1);
        tourist.Shot(variant);
    }
}
