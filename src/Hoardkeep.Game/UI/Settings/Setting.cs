/*
 * Runs the gear button, its sliding bar and the sound state at start-up. A click on the gear
 * either slides the bar or opens the settings screen, depending on platform and region. Slide
 * animates the width through SetWidth, and DoOut brings back the marks on the buttons once the bar
 * is open.
 */
namespace Hoardkeep.Game.UI.Settings;

/// <summary>The settings button, and the bar that slides out of it on Android and in the editor.</summary>
public sealed partial class Setting : View
{
    private const string StartUpSoundKey = "is_on_sound";
    private const float SlideSeconds = 0.3f;

    private Widget notiDaily = null!;
    private Widget notiSetting = null!;
    private Image gachCheo = null!;
    private Widget settingBarRect = null!;
    private Vector2 setingSize;
    private float width;

    public bool IsOpen { get; private set; }

    public bool IsOnSound { get; private set; }

    /// <summary>Decides whether sound and music start on.</summary>
    public void GetRemoteConfig()
    {
        // ToggleSound sets this flag, so the player's own choice wins over the tuned default from
        // then on. A missing SOUND entry counts as on.
        var hasChosen = Saved.ReadFlag(PlayerPrefParameter.IS_GET_SOUND_REMOTE);
        StartWithSound(hasChosen ? Saved.ReadFlag(PlayerPrefParameter.SOUND, absent: true) : Flags.isSoundOn);
        DoIn();
        Log.Info($"IsShow = {IsOnSound}");
        Saved.WriteFlag(StartUpSoundKey, IsOnSound);
    }

    /// <summary>
    /// Repeats what GetRemoteConfig last stored, without waiting for the tuned value.
    /// </summary>
    public void GetPlayerPrefs() => StartWithSound(Saved.ReadFlag(StartUpSoundKey));

    public void SettingClick()
    {
        SoundController.Click();
        // With a wave count of 0 or 1 the click sounds but opens nothing.
        if (Profile.WaveCount <= 1)
            return;

        // Players in the EEA get the full screen even on Android, because the policy button is
        // there and not in the bar.
        if (Device.Platform is not (PlatformKind.Android or PlatformKind.Editor) || Profile.IsInEEARegion)
            Panels.SettingUiPanel.SetInfo(notiSetting.IsLive);
        else if (IsOpen)
            DoIn();
        else
            DoOut();
    }

    public void VolumeClick() => SettingsActions.ToggleSound(SetSoundOnOff);

    public void RateClick()
    {
        SettingsActions.OpenRatePrompt();
        DoIn();
    }

    public void DailyClick()
    {
        if (SettingsActions.OpenDailyReward())
            DoIn();
    }

    /// <summary>
    /// The cross and the daily badge wait for the end of the slide, as Slide hides both at its
    /// start. The daily badge then copies the gear's.
    /// </summary>
    public void DoOut() => Slide(isOpen: true).OnComplete(() =>
    {
        SetSoundOnOff();
        notiDaily.Active = notiSetting.IsLive;
    });

    public void DoIn() => Slide(isOpen: false);

    /// <summary>
    /// Turning the gear's badge on hides the one in the bar, which DoOut sets again at the next
    /// opening.
    /// </summary>
    public void SetActiveNoti(bool isActive)
    {
        notiSetting.Active = isActive;
        if (isActive)
            notiDaily.Active = false;
    }

    public void SetSoundOnOff() => gachCheo.Enabled = !SoundController.Instance.IsSoundOn;

    protected override void OnFirstFrame()
    {
        notiSetting.Active = notiDaily.Active = gachCheo.Enabled = false;
        settingBarRect.Size = setingSize = new Vector2(0, BarHeight);
    }

    private void StartWithSound(bool isOn)
    {
        IsOnSound = isOn;
        SoundController.Instance.SetMusicOn(isOn);
        SoundController.Instance.SetSoundOn(isOn);
        SetSoundOnOff();
    }

    /// <summary>
    /// Starts from the current width, so a click halfway, say at 150, turns the bar round without a
    /// jump. The running tween is stopped first, or two would set the width at once.
    /// </summary>
    private Tween Slide(bool isOpen)
    {
        IsOpen = isOpen;
        notiDaily.Active = gachCheo.Enabled = false;
        Tween.StopAll(settingBarRect);
        return Tween.Value(width, isOpen ? largSize : smallSize, SlideSeconds, SetWidth, settingBarRect);
    }

    private void SetWidth(float value)
    {
        setingSize.X = width = value;
        settingBarRect.Size = setingSize;
    }
}
