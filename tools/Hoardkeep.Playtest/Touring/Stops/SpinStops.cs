using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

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
        var game = tourist.AtHome(Save.With(LAST_TIME_ONLINE, 1));
        tourist.Shot("home");
        game.TapAndSettle("LuckySpinHomeUI.OnClicked");
        tourist.Shot();
        game.Tap(Spin);
        game.Wait(2);
        tourist.Shot("turning");
        game.Wait(2.8);
        tourist.Shot("gold");
    }

    private static void Soldier(Tourist tourist)
    {
        var game = tourist.AtHome(Save, Variants.OldArmyView);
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
