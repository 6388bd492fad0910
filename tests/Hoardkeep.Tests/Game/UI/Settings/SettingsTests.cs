/*
 * Plays the whole game without a window through its settings, rate, consent and question screens.
 * Each test opens its own TestGame from the shared wave-2 save, taps buttons by their binding
 * names, then reads back the buttons, texts or stored values. Disposing the game fails the test if
 * an exception was logged on the way.
 */
namespace Hoardkeep.Tests.Game.UI.Settings;

public sealed class SettingsTests
{
    private static readonly PreparedSave Save = PreparedSave.AtWave(2);

    [Theory]
    [InlineData(PlatformKind.Desktop, "SettingUIPanel.OnSoundClick")]
    [InlineData(PlatformKind.Android, "Setting.VolumeClick")]
    public void Sound_that_was_switched_off_stays_off_after_a_restart(PlatformKind platform, string toggle)
    {
        using var game = TestGame.AtHome(Save, new DriverSetup().WithPlatform(platform));
        // One toggle has to switch off both sound and music. It sits on the settings panel on
        // desktop and in the bar on Android, hence the two cases.
        game.TapAndSettle("Setting.SettingClick", toggle);
        game.QuitAndRestart();
        Assert.Equal((false, false), (SoundController.Instance.IsSoundOn, SoundController.Instance.IsMusicOn));
    }

    [Fact]
    public void The_bar_opens_at_the_first_press_after_one_of_its_buttons_closed_it()
    {
        using var game = TestGame.AtHome(Save, new DriverSetup().WithPlatform(PlatformKind.Android));
        game.TapAndSettle("Setting.SettingClick", "Setting.RateClick", "RatePanel.Close");
        // Without this check the last one would also pass for a bar that had never closed.
        Assert.DoesNotContain("Setting.VolumeClick", game.Buttons);
        game.TapAndSettle("Setting.SettingClick");
        Assert.Contains("Setting.VolumeClick", game.Buttons);
    }

    [Fact]
    public void Consent_is_stored_at_once_and_a_restore_without_a_store_ends()
    {
        using var game = TestGame.AtHome(Save.With("in_eea", 1), new DriverSetup().WithPlatform(PlatformKind.IPhone));
        game.TapAndSettle("Setting.SettingClick", "SettingUIPanel.RestorePurchase");
        game.Wait(2);
        game.TapAndSettle("SettingUIPanel.OnPolicyClicked");
        Assert.DoesNotContain("ConsentUIPanel.OnPrivacyClicked", game.Buttons);
        game.TapAndSettle("ConsentUIPanel.OnAcceptClick");
        // The game has not been quit, so the value can be here only if accepting wrote it straight
        // away.
        Assert.Equal(1d, game.Saved["consent_granted"]);
    }

    [Fact]
    public void The_rate_screen_offers_no_link_that_goes_nowhere()
    {
        using var game = TestGame.AtHome(Save);
        game.TapAndSettle("Setting.SettingClick", "SettingUIPanel.OnRateClick");
        Assert.Equal(["RatePanel.Close", "RatePanel.LoveIt"], game.Buttons.Order());
        Assert.DoesNotContain(Texts.Get("T_Rate_OpensStore"), game.Texts);
    }

    [Theory]
    [InlineData("PopupView.OnCancel", false)]
    [InlineData("PopupView.OnOK#1", true)]
    public void A_question_reports_its_answer_and_goes(string button, bool expected)
    {
        using var game = TestGame.AtHome(Save);
        // A list, not a single flag, so that an answer reported twice fails too.
        List<bool> answers = [];
        PopupView.Instance.Show(answers.Add, "Really?", withYesBtn: true, withCloseButton: true);
        game.Step();
        game.TapAndSettle(button);
        Assert.Equal([expected], answers);
        Assert.DoesNotContain("Really?", game.Texts);
    }
}
