/*
 * Takes a spin from the tap to the prize. A free spin starts at once and a video spin when the
 * video has been rewarded; both go through StartSpin, which draws the cell, records the debt and
 * turns the wheel. The wheel's Stopped event then unlocks the buttons and shows the prize. SetView
 * derives the buttons and texts from the profile's SpinState, and runs at opening, after a spin
 * and when the cooldown ends.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

/// <summary>The lucky spin: one spin for free, one for a video, then a wait.</summary>
public sealed partial class LuckySpinUIPanel : BaseUI
{
    private const int TestCells = 6;

    private LuckySpinWheel luckyWheel = null!;
    private Label nextFreeCountDownTxt = null!;
    private Widget coolDownGo = null!;
    private Button spinBut = null!;
    private Button backBut = null!;
    private Widget freeTxt = null!;
    private Widget videoTxt = null!;
    private LuckySpinProfile luckySpinProfile = null!;

    // From the tap until the wheel stops or the video is refused.
    private bool isBusy;

    public void OnSpinClick()
    {
        SoundController.Click();
        // Locks both buttons before the video or the wheel starts, so a second tap cannot begin
        // another spin.
        SetBusy(true);
        if (luckySpinProfile.SpinState == LuckySpinState.VideoSpin)
            RewardedVideo.Ask(OnRewardCompleted, OnRewardSkiped, waitingBar: false, freeInEditor: false, lend: LendVideoSpin);
        else
            StartSpin();
    }

    public void Close() => ClickAndHide();

    public void CancelCoolDown() => luckySpinProfile.NextSpinCountDown.Terminate();

    /// <summary>Turns the wheel for show: nothing is drawn from the profile, and nothing is won.</summary>
    public void TestSpin() => luckyWheel.SpinTo(Chance.Decor.Range(0, TestCells));

    public override void OnInAnimationStart()
    {
        // Forgets the slot of an earlier visit, so that closing flashes only a soldier placed
        // since this opening.
        owed.FilledSlot = -1;
        luckySpinProfile.GetItemInfos();
        luckySpinProfile.NextSpinCountDown.TimeUpdateCallback += OnCoolDownUpdate;
        luckySpinProfile.CooldownFinishedCallback += OnCoolDownFinished;
        SetWheel();
        SetView();
        StartLights();
    }

    /// <summary>
    /// Undoes the subscriptions made at opening; otherwise each visit would add another pair of
    /// handlers.
    /// </summary>
    public override void OnOutAnimationStart()
    {
        luckySpinProfile.NextSpinCountDown.TimeUpdateCallback -= OnCoolDownUpdate;
        luckySpinProfile.CooldownFinishedCallback -= OnCoolDownFinished;
    }

    public override void OnOutAnimationFinish()
    {
        SoldierPlacement.Flash(owed.FilledSlot);
        StopLights();
    }

    /// <summary>
    /// Has to run before OnInAnimationStart, which already uses luckySpinProfile.
    /// </summary>
    protected override void OnFirstFrame()
    {
        luckySpinProfile = Profile.LuckySpinProfile;
        luckyWheel.Stopped += OnSpinFinished;
        GameManager.Instance.Checkpoints.Owe(owed);
    }

    private void SetWheel() => luckyWheel.SetInfo(luckySpinProfile.ItemInfoList);

    private void SetView()
    {
        var state = luckySpinProfile.SpinState;
        Log.Error($"luckySpinProfile.SpinState={state}");
        Log.Error($"LuckySpinState.{state}");
        // Keeps the busy flag as it is and only works the buttons out again, as the cooldown may
        // end while the wheel still turns.
        SetBusy(isBusy);
        coolDownGo.Active = state != LuckySpinState.FreeSpin;
        // Only a video spin uncovers the video face, which stays active underneath. During the
        // cooldown the free face shows on a greyed button.
        freeTxt.Active = state != LuckySpinState.VideoSpin;
        videoTxt.Active = true;
        OnCoolDownUpdate(luckySpinProfile.NextSpinCountDown.Current);
    }

    private void SetBusy(bool busy)
    {
        isBusy = busy;
        backBut.Interactable = !busy;
        spinBut.Interactable = !busy && luckySpinProfile.SpinState != LuckySpinState.CoolDown;
        (backBut.Greyed, spinBut.Greyed) = (!backBut.Interactable, !spinBut.Interactable);
    }

    private void StartSpin()
    {
        var drawn = luckySpinProfile.Spin();
        // The debt is recorded before the wheel turns, so a save made meanwhile already counts the
        // prize.
        owed.Owe(drawn);
        luckyWheel.SpinTo(drawn);
    }

    private void OnSpinFinished(int cell)
    {
        // Cleared before SetView, which hands the flag on to SetBusy; the other way round the
        // buttons would stay locked.
        isBusy = false;
        SetView();
        ClaimReward();
    }

    private void OnRewardCompleted() => StartSpin();

    /// <summary>
    /// The state is checked first, so no cell is drawn unless a video spin is due; null means there
    /// is nothing to lend.
    /// </summary>
    private Action? LendVideoSpin() => luckySpinProfile.SpinState == LuckySpinState.VideoSpin
        ? OwedPrize.Lend(luckySpinProfile.ItemInfoList[luckySpinProfile.DrawVideoSpin()])
        : null;

    private void OnRewardSkiped() => SetBusy(false);

    private void OnCoolDownUpdate(int seconds) => nextFreeCountDownTxt.Text = TimeUtils.FormatTime(seconds);

    private void OnCoolDownFinished() => SetView();
}
