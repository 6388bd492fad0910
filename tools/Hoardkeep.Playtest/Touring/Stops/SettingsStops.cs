/*
 * Opens the settings from the home screen and pictures them under different launch conditions.
 * Screen plays two games, one with the plain setup and one as an iPhone with the EEA mark set,
 * while Bar plays a single game as Android.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Everything behind the settings button.</summary>
internal static class SettingsStops
{
    private static readonly PreparedSave Save = PreparedSave.AtWave(2);

    public static TourStop[] All => [new("settings", Screen), new("settings-bar", Bar)];

    private static void Screen(Tourist tourist)
    {
        var game = tourist.AtHome(Save);
        game.TapAndSettle("Setting.SettingClick");
        tourist.Shot();
        game.TapAndSettle("SettingUIPanel.OnRateClick");
        tourist.Shot("rate");

        // Pictures follow the newest launch, so "full" and "consent" show this game, and the
        // earlier two show the one before.
        game = tourist.AtHome(Save.With(IS_IN_EEA_REGION, 1), setup => setup.WithPlatform(PlatformKind.IPhone));
        game.TapAndSettle("Setting.SettingClick", "SettingUIPanel.OnSoundClick");
        tourist.Shot("full");
        game.TapAndSettle("SettingUIPanel.OnPolicyClicked");
        tourist.Shot("consent");
    }

    private static void Bar(Tourist tourist)
    {
        var game = tourist.AtHome(Save, setup => setup.WithPlatform(PlatformKind.Android));
        game.TapAndSettle("Setting.SettingClick", "Setting.VolumeClick");
        tourist.Shot();
    }
}
