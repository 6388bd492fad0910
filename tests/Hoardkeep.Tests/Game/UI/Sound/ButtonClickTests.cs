namespace Hoardkeep.Tests.Game.UI.Sound;

public sealed class ButtonClickTests
{
    // The buttons meant to be silent: the sound toggles click last, so only when sound ends up on; the end-of-wave
    // screen's Next silences every effect; and a few buttons simply make no sound.
    private static readonly HashSet<string> Silent =
    [
        "Setting.VolumeClick", "SettingUIPanel.OnSoundClick", "GameOverUIPanel.Next",
        "MainUIPanel.BuyArmy2", "MainUIPanel.OnDailyPackClick", "SettingUIPanel.OnPolicyClicked",
        "RatePanel.Later", "UpgradeArmyPanel.WatchVideo",
    ];

    [Fact]
    public void Every_button_of_every_screen_clicks_even_when_the_press_does_nothing_more()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(60).WithGold(0), new DriverSetup().WithCheats());
        var cheats = Stage.FindAll<HackCanvas>()[0].Widget;
        var popup = PopupView.Instance.Owner;
        var buttons = Everything(Panels.Canvas).Concat(Everything(cheats)).Concat(Everything(popup)).OfType<Button>()
            .Where(button => button.Action is not null)
            .DistinctBy(button => button.Binding).Where(button => !Silent.Contains(button.Binding)).ToList();
        Assert.True(buttons.Count > 50, $"only {buttons.Count} buttons found");

        // Each is pressed twice, so that a press that comes while the first one is still busy is heard too.
        List<string> silent = [];
        foreach (var button in buttons.Concat(buttons))
        {
            SoundController.Instance.SetSoundOn(true);
            var before = Clicks();
            try
            {
                button.Action!();
            }
            catch (Exception)
            {
                // A screen that was never filled may fail after its click; only the click is judged here.
            }

            if (Clicks() == before)
                silent.Add(button.Binding);
        }

        Assert.Empty(silent.Distinct());
    }

    /// <summary>The clicks sounding now.</summary>
    internal static int Clicks()
    {
        var count = 0;
        foreach (var playback in Playback.All)
        {
            if (playback.Clip.Name.EndsWith("/click", StringComparison.Ordinal))
                count++;
        }

        return count;
    }

    private static IEnumerable<SceneObject> Everything(SceneObject root) =>
        root.Children.SelectMany(Everything).Prepend(root);
}
