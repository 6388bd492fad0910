using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The lucky spin, from its home button to the wait after the second prize.</summary>
internal static class SpinStops
{
    private const string Spin = "LuckySpinUIPanel.OnSpinClick";

    private static readonly PreparedSave Save =
        PreparedSave.AtWave(PreparedSave.Tuning.LuckySpinViewStartWave).WithArmy("2:3,3:2").WithSlots(2);

    public static TourStop[] All => [new("spin", Gold), new("spin-soldier", Soldier)];

    private static void Gold(Tourist tourist)
    {
        // The hint shows only when the game starts with a free spin, as it does on a new day.
        var game = tourist.AtHome(Save.With(PlayerPrefParameter.LAST_TIME_ONLINE, 1));
        tourist.Shot("home");
        game.TapAndSettle("LuckySpinHomeUI.OnClicked");
        tourist.Shot();
        game.Tap(Spin);
        tourist.Strip("turning", 8, 0.5);
        tourist.Strip("winning", 4, 0.2);
        tourist.Shot("gold");
    }

    private static void Soldier(Tourist tourist)
    {
        var game = tourist.AtHome(Save, setup => setup.WithFlags("is_upgrade_army_button_view_new=false"));
        Config.firstSpinResult = 3;
        game.Wait(1);
        game.TapAndSettle("LuckySpinHomeUI.OnClicked", Spin);
        game.Wait(4.2);
        tourist.Shot();
        game.TapAndSettle("LuckySpinUIPanel.CloseRewardPanel", Spin);
        game.WatchAd();
        game.Wait(7);
        if (game.Buttons.Contains("LuckySpinUIPanel.CloseRewardPanel"))
            game.TapAndSettle("LuckySpinUIPanel.CloseRewardPanel");
        tourist.Shot("waiting");
    }
}
