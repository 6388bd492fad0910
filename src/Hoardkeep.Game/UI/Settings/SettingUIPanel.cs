/*
 * Runs the settings screen. SetInfo sets the daily marks and shows it, and OnInAnimationStart
 * brings the buttons up to date before the player sees them. Sound, rating and daily rewards go
 * through SettingsActions, shared with the settings bar, while restoring purchases is handled here
 * and ends in EndRestore.
 */
namespace Hoardkeep.Game.UI.Settings;

/// <summary>The settings screen.</summary>
public sealed partial class SettingUIPanel : BaseUI
{
    private const float RestoreSeconds = 1.5f;

    private Image soundBg = null!;
    private Label soundTxt = null!;
    private Image soundCrossImg = null!;
    private Widget dailyRewardNoti = null!;
    private Widget dailyRewardNotiTxt = null!;
    private Widget policyButGo = null!;
    private Widget restorePurchaseGo = null!;
    private Column buttonLayout = null!;
    private Widget rectTrans = null!;

    public void SetInfo(bool isDailyNoti)
    {
        SetActiveNoti(isDailyNoti);
        Show();
    }

    public void SetActiveNoti(bool isActive) => dailyRewardNoti.Active = dailyRewardNotiTxt.Active = isActive;

    public void Close() => ClickAndHide();

    public void OnSoundClick() => SettingsActions.ToggleSound(SetSoundOnOff);

    public void OnRateClick()
    {
        SettingsActions.OpenRatePrompt();
        Hide();
    }

    /// <summary>
    /// The screen stays open when the player is too new for daily rewards.
    /// </summary>
    public void OnDailyClick()
    {
        if (SettingsActions.OpenDailyReward())
            Hide();
    }

    /// <summary>
    /// Shows the consent popup directly, with no ConsentShowEvent, so it opens here even if consent
    /// was given before.
    /// </summary>
    public void OnPolicyClicked()
    {
        Panels.ConsentPanel.Show();
        Hide();
    }

    /// <summary>
    /// The editor reports success at once. An iPhone shows the loading screen for RestoreSeconds
    /// and then reports failure. Elsewhere only the click sounds.
    /// </summary>
    public void RestorePurchase()
    {
        SoundController.Click();
        if (Device.IsEditor)
        {
            RestoreCompletedHandler();
        }
        else if (Device.Platform == PlatformKind.IPhone)
        {
            // No store is connected that could answer, and the loading screen must not stay for good.
            Panels.LoadingPanel.Show();
            After(RestoreSeconds, RestoreFailedHandler);
        }
    }

    public void RestoreCompletedHandler() => EndRestore("Restore Purchase success!");

    public void RestoreFailedHandler()
    {
        Log.Info("The purchase restoration has failed.");
        EndRestore("Restore Purchase failed! Please recheck the internet connection");
    }

    /// <summary>
    /// Reads the state from SoundController instead of keeping a copy, so a change made in the
    /// settings bar shows here too.
    /// </summary>
    public void SetSoundOnOff()
    {
        var isOn = SoundController.Instance.IsSoundOn;
        soundCrossImg.Active = !isOn;
        soundTxt.Key = isOn ? "T_SoundOn" : "T_SoundOff";
        soundBg.Sprite = isOn ? Sprites.blueVideoButton : Sprites.greyVideoButton;
    }

    /// <summary>
    /// Region, platform and sound are read again at each showing. The column is enabled after the
    /// buttons are switched, so that it can arrange the ones that remain.
    /// </summary>
    public override void OnInAnimationStart()
    {
        SetSoundOnOff();
        policyButGo.Active = Profile.IsInEEARegion;
        restorePurchaseGo.Active = Device.Platform == PlatformKind.IPhone && !Flags.IsChina;
        buttonLayout.Enabled = true;
    }

    /// <summary>
    /// The column is off from here until the next showing, so buttons must be switched on or off
    /// before this point.
    /// </summary>
    public override void OnInAnimationFinish() => buttonLayout.Enabled = false;

    protected override void OnFirstFrame() => rectTrans = Widget;

    /// <summary>
    /// Both outcomes end here, so the loading screen is hidden after a failure as well as a
    /// success.
    /// </summary>
    private void EndRestore(string message)
    {
        Panels.LoadingPanel.Hide();
        var place = new Vector3(rectTrans.AnchoredPosition, 0);
        Pooler.InstantiateTextFly(place, rectTrans).SetInfo(place, message);
    }
}
