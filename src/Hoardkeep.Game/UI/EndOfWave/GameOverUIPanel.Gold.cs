/*
 * Raises the wave's gold while the end-of-wave screen is up. StartFreeSpin opens with either the
 * strip or the wheels, as HasWheels decides; their stop handlers pass the new sum to RaiseGoldTo,
 * and a watched video reaches it through OnRewardComplete. Gold changes at once, while coins and
 * counter follow in routines, so stopping those loses no gold. Payment comes later, in
 * OnOutAnimationFinish.
 */
namespace Hoardkeep.Game.UI.EndOfWave;

// The wave's gold, and the strip, the wheels and the video that raise it.
public sealed partial class GameOverUIPanel
{
    /// <summary>
    /// Used without wheels only. A Gold of 100 becomes 300, and the loan taken during the video is
    /// the difference, 200.
    /// </summary>
    private const int VideoMultiplier = 3;
    private const float VideoWheelDelay = 3;
    private const float CoinFlightSeconds = 1.1f;
    private const float WinFxDelay = 0.12f;

    private Tally goldTally = null!;
    private XGoldBonus xgoldBar = null!;
    private XGoldWheel xgoldWheel = null!;
    private Widget goldEffStartPoint = null!;
    private Widget goldEffEndPoint = null!;

    /// <summary>What the wave pays as things stand. It is credited only once the screen has gone.</summary>
    public int Gold { get; set; }

    /// <summary>What a paid wheel that is still turning will add to <see cref="Gold"/>.</summary>
    internal int WheelGoldOwed => xgoldWheel.OwedGold;

    /// <summary>
    /// A press means one of three things: the free spin while the wheel still has it, nothing while
    /// the strip is turning, and otherwise a request for a video.
    /// </summary>
    public void WatchVideo()
    {
        Log.Error("WatchVideo");
        SoundController.Click();
        if (HasWheels && xgoldWheel.IsFreeSpin)
            xgoldWheel.SpinFree();
        else if (!xgoldBar.IsSpinStart)
            RewardedVideo.Ask(OnRewardComplete, OnSkipReward, freeInEditor: !HasWheels, lend: LendVideoGold);
    }

    public void OnRewardComplete()
    {
        shouldAddSkipAds = false;
        // The finished video also resets the time of the last interstitial.
        AdManager.Instance.LastTimeShowInter = Clock.DeviceNow;
        // Without wheels the gold rises right here; with them the video only starts a second spin,
        // and OnWheelVideoStop adds the gold.
        XGoldReward();
        watchVideoGo.Active = watchVideoGo2.Active = false;
    }

    /// <summary>Does nothing: the button stays, to be pressed again.</summary>
    public void OnSkipReward() { }

    // Beside the wave's gold, which the screen owes anyway, what the video adds to it.
    private Action LendVideoGold() =>
        HasWheels ? xgoldWheel.LendVideoSpin() : LentGold.Lend(Saturating.Multiply(Gold, VideoMultiplier) - Gold).PutBack;

    private void StartFreeSpin()
    {
        Log.Error("StartFreeSpin");
        if (HasWheels)
        {
            // The wheel is given the wave's gold before its free spin is offered.
            xgoldWheel.InitOnShown(Gold);
            OfferSpin(isFree: true);
        }
        else
        {
            xgoldBar.SpinStart();
        }
    }

    private void XGoldReward()
    {
        if (HasWheels)
            xgoldWheel.SpinVideo();
        else
            RaiseGoldTo(Saturating.Multiply(Gold, VideoMultiplier));
    }

    private void OnBarStartSpin()
    {
        Log.Error("OnBarStartSpin");
        usingBar.Active = false;
    }

    private void OnBarStopSpin(int xGold)
    {
        Log.Error("OnBarStopSpin");
        ShowButtons();
        // The strip gives a factor: 2 turns 50 into 100. A factor of 1 changes nothing, so the
        // coins do not fly either.
        if (xGold > 1)
            RaiseGoldTo(Saturating.Multiply(Gold, xGold));
        Run(IeActiveFx());
    }

    private void OnWheelFreeStart()
    {
        Log.Error("OnWheelFreeStart");
        usingBar.Active = false;
    }

    /// <summary>
    /// The wheel gives an amount to add, not a factor: 100 with 50 added makes 150.
    /// </summary>
    private void OnWheelFreeStop(int addedGold)
    {
        Log.Error("OnWheelFreeStop");
        RaiseGoldTo(Saturating.Add(Gold, addedGold));
        // The buttons stay hidden until this routine offers the video spin, three seconds from
        // now.
        Run(CoShowVideoWheel());
        // Comes after the raise, so the second wheel works from a sum that includes the first win.
        xgoldWheel.SetVideoWheelInfo(Gold);
        Run(IeActiveFx());
    }

    private void OnWheelVideoStart()
    {
        Log.Error("OnWheelVideoStart");
        usingBar.Active = false;
        // The effect stays off while the wheel turns; IeActiveFx brings it back after a win.
        SetActiveWinFx(false);
    }

    private void OnWheelVideoStop(int addedGold)
    {
        Log.Error("OnWheelVideoStop");
        ShowButtons();
        RaiseGoldTo(Saturating.Add(Gold, addedGold));
        Run(IeActiveFx());
    }

    private void OfferSpin(bool isFree)
    {
        ShowButtons();
        (spin2FreeTxtGo.Active, spin2VideoTxtGo.Active) = (isFree, !isFree);
    }

    private void RaiseGoldTo(int gold)
    {
        Gold = gold;
        Run(CoGoldEffect());
    }

    private IEnumerator<Wait> CoShowVideoWheel()
    {
        Log.Error("CoShowVideoWheel");
        yield return Wait.Seconds(VideoWheelDelay);
        xgoldWheel.ShowVideoWheel();
        OfferSpin(isFree: false);
    }

    private IEnumerator<Wait> CoGoldEffect()
    {
        Log.Error("CoGoldEffect");
        Panels.PlayGoldEffect(goldEffStartPoint, goldEffEndPoint);
        yield return Wait.Seconds(CoinFlightSeconds);
        SwellCounter();
        // Gold is read after the wait, so a raise made while the coins fly is included.
        goldTally.CountTo(Gold);
    }

    private IEnumerator<Wait> IeActiveFx()
    {
        Log.Error("IeActiveFx");
        // A lost wave gets its gold but no win effect.
        if (!IsWin)
            yield break;

        yield return Wait.Seconds(WinFxDelay);
        SetActiveWinFx(true);
    }
}
