using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The home screen and the battle HUD.</summary>
public static class HomeStops
{
    private static PreparedSave Veteran =>
        PreparedSave.AtWave(22).WithGold(1250).WithGems(40).WithSlots(12)
            .WithArmy("2:6,3:5,2:3,4:2,3:3,6:2,9:1,4:3,3:2");

    public static TourStop[] All =>
    [
        new("home", tourist =>
        {
            var game = tourist.AtHome(Veteran);
            tourist.Shot();
            game.Tap("MainUIPanel.Fight");
            game.Wait(0.95);
            tourist.Shot("lucky-banner");
            game.Wait(4);
            tourist.Shot("battle");
        }),
        new("home-short-of-gold", tourist =>
        {
            var game = tourist.AtHome(PreparedSave.AtWave(3));
            game.TapAndSettle("MainUIPanel.BuySlot");
            tourist.Shot();
        }),
    ];
}
