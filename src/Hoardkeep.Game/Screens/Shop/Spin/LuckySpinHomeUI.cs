/*
 * Decides whether the lucky spin's button is on the home screen, where it stands and what its
 * label reads. CheckShow sets visibility, hint and position together, while SetPosition can also
 * be called alone. From the first frame on, callbacks of the spin profile switch the label between
 * the free text and the time left.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

/// <summary>The home screen's button for the lucky spin, which counts down to the next free one.</summary>
public sealed partial class LuckySpinHomeUI : View
{
    private Label countDownTxt = null!;
    private Widget tutObject = null!;
    private Button rectTrans = null!;
    private Vector2? homePosition;

    public void CheckShow(bool isUpgradeArmyShown)
    {
        var isOffered = Flags.IsLuckySpinView;
        // With a start wave of 5, wave 4 gives -1 and hides the button, wave 5 gives 0 and
        // introduces it, and wave 6 gives 1 and shows it without the hint.
        var wavesSinceStart = Profile.WaveCount - Config.LuckySpinViewStartWave;
        if (isOffered && wavesSinceStart == 0)
            Introduce();
        else
            tutObject.Active = false;
        Owner.Active = isOffered && wavesSinceStart >= 0;
        SetPosition(isUpgradeArmyShown);
    }

    public void SetPosition(bool isUpgradeArmyShown)
    {
        // The place is remembered once, before the first move, so repeated calls do not add up:
        // from a Y of 400 the button goes to 210 and back to 400.
        var home = homePosition ??= rectTrans.AnchoredPosition;
        rectTrans.At(home.X, isUpgradeArmyShown ? home.Y - RoomForUpgradeArmy : home.Y);
    }

    public void OnClicked()
    {
        SoundController.Click();
        tutObject.Active = false;
        Panels.LuckySpinPanel.Show();
    }

    protected override void OnFirstFrame()
    {
        ShowFree();
        Profile.LuckySpinProfile.NextSpinCountDown.TimeUpdateCallback += ShowTimeLeft;
        Profile.LuckySpinProfile.CooldownFinishedCallback += ShowFree;
    }

    // One introduction at a time: the secret shops skip theirs.
    private void Introduce()
    {
        if (Profile.LuckySpinProfile.SpinState == LuckySpinState.FreeSpin)
            tutObject.Active = true;
        Profile.SecretShopProfile.IsOpenFirst = true;
        Profile.SecretShop2Profile.IsOpenFirst = true;
        Profile.SecretShop3Profile.IsOpenFirst = true;
    }

    private void ShowFree() => countDownTxt.Text = Texts.Get("T_Free");

    private void ShowTimeLeft(int seconds) => countDownTxt.Text = TimeUtils.FormatTime(seconds);
}
