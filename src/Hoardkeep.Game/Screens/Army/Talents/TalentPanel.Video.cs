/*
 * Runs the video button: the ad that pays for a roulette and the wait before the next one.
 * talentVideoType is the gate, closed as a countdown starts and opened by SetVideoButAvaiable. The
 * seconds left are kept in the profile, from which CheckVideoAvaiable takes up an unfinished wait
 * on the panel's first frame.
 */
namespace Hoardkeep.Game.Screens.Army.Talents;

// The video button and its cooldown.
public sealed partial class TalentPanel
{
    private readonly PlayCountdown countDownProcressPause;
    private Widget videoBar = null!;
    private Widget countdownBar = null!;
    private Label videoCountDownTxt = null!;
    private Image imgUpgradeVideo = null!;
    private TalentVideoType talentVideoType;

    public CountDownProcess? CountDownProcessPause => countDownProcressPause.Process;

    public void UpgradeTalentByVideo()
    {
        // A button that shows no video available stays silent.
        if (talentVideoType == TalentVideoType.None)
            return;

        SoundController.Click();
        if (CanSpin)
            RewardedVideo.Ask(OnRewardComplete, lend: LendVideoReward);
    }

    public void SetVideoButAvaiable() => SetVideoType(TalentVideoType.Avaiable);

    private void CheckVideoAvaiable()
    {
        if (Talents.VideoCountDownTime > 0)
            StartVideoCountDown(Talents.VideoCountDownTime);
        else
            SetVideoButAvaiable();
    }

    private void OnRewardComplete()
    {
        // The press made this check too, but an ad has passed since. Without a spin the wait still
        // begins.
        if (CanSpin)
            Run(IeRandomUnlockCharacter(isVideo: true));
        // Drops a draw that no spin used, so that a later video draws anew.
        videoDraw = null;
        StartVideoCountDown(Config.talentVideoDurationInSecs);
    }

    // What the close will pay: the roulette's talent, drawn now in its place, and the wait for the next video.
    private Action LendVideoReward()
    {
        var wait = Talents.VideoCountDownTime;
        Talents.VideoCountDownTime = Config.talentVideoDurationInSecs;
        // With no spin to pay, the wait alone is lent and taken back, which matches what
        // OnRewardComplete would do.
        if (!CanSpin)
            return () => Talents.VideoCountDownTime = wait;

        // Drawn once and then kept, so that several saves during one ad lend the same talent, and
        // the roulette afterwards pays that one.
        videoDraw ??= GameManager.Instance.TalentInfoData.RandomTalent();
        var roulette = OwedRoulette.Lend(videoDraw.Value, goldPrice: null);
        return () =>
        {
            roulette();
            Talents.VideoCountDownTime = wait;
        };
    }

    private void StartVideoCountDown(int seconds)
    {
        // The gate closes before the launch, because the countdown's end opens it and has to have
        // the last word.
        SetVideoType(TalentVideoType.None);
        countDownProcressPause.Launch(seconds);
    }

    private void ShowVideoWait(int seconds)
    {
        videoCountDownTxt.Text = $"{Texts.Get("T_FreeIn")} {TimeUtils.FormatTime(seconds)}";
        Talents.VideoCountDownTime = seconds;
    }

    private void SetVideoType(TalentVideoType type)
    {
        talentVideoType = type;
        var isAvailable = type == TalentVideoType.Avaiable;
        imgUpgradeVideo.Sprite = isAvailable ? yellowSprite : greySprite;
        (videoBar.Active, countdownBar.Active) = (isAvailable, !isAvailable);
    }
}
