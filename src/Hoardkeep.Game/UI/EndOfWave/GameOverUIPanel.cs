/*
 * Receives a wave's result in SetInfo, which fixes the gold, dresses the screen as won or lost,
 * starts the free spin, shows the screen and asks for a save. Next leaves through an interstitial
 * ad, whose callback carries the game on. The first frame joins the strip and the wheels to their
 * handlers and registers the wave as a debt. That debt reads Gold, IsWin and the screen's
 * visibility whenever it is asked, so these must be right before a save is taken.
 */
namespace Hoardkeep.Game.UI.EndOfWave;

/// <summary>The screen at the end of a wave, won or lost: it raises the wave's gold and leads on to the next.</summary>
public sealed partial class GameOverUIPanel : BaseUI
{
    private const string NativeAdTag = "lose";
    private const int FirstWaveWithEitherTip = 2;

    /// <summary>
    /// The first entry is the one that early waves get, so the order matters.
    /// </summary>
    private static readonly string[] tips = ["T_Tip_Merge", "T_Tip_Lane"];

    private readonly ShowRewardButGameOverPanelEvent showRewardButEvent = new();
    private Label nextTxt = null!;
    private Label tipTxt = null!;
    private Image bannerBottom = null!;
    private Image bannerTop = null!;
    private Image crownImg = null!;
    private Widget txtLose = null!;
    private Widget txtWin = null!;
    private Widget winFx = null!;
    private bool shouldAddSkipAds;

    public GameOverUIPanel() => owed = new OwedWave(this);

    public bool IsWin { get; private set; }

    public void SetInfo(bool isWin, int gold)
    {
        SoundController.Instance.StopMusic();
        IsWin = isWin;
        // A repeated call while the screen is up ends here, so the gold is not replaced and the
        // win and loss counts do not rise twice. The music and IsWin have been dealt with by then.
        if (UiElement.IsVisible)
            return;

        shouldAddSkipAds = true;
        HomePanel.SetGameOverInfo();
        Gold = gold;
        SetTipTxt(Profile.WaveCount);
        if (isWin)
        {
            SoundController.Instance.PlayOneShot(SoundType.Win, 1);
            Profile.SpecialOfferProfile.ResetLoseWaveCount();
            SetWinInfo();
        }
        else
        {
            // A lost boss wave pays a share of the wave's total in place of the gold passed in.
            if (GameManager.Instance.CurrentWave.waveType == WaveType.Boss)
                Gold = BossConsolation();
            SetLoseInfo();
            Profile.SpecialOfferProfile.AddLoseWaveCount(1);
        }

        StartFreeSpin();
        Show();
        MapController.Instance.CloseGate(isInstant: false);
        // Asked for last, when Gold and IsWin are final and the screen has been told to show,
        // since what the wave owes is worked out from these.
        GameManager.Instance.Checkpoints.SaveSoon();
    }

    /// <summary>Goes on, once for each showing: the continuation hides the screen inside this call.</summary>
    public void Next()
    {
        SoundController.Click();
        SoundController.Instance.StopSound();
        // A press does nothing but sound while the strip's cells are moving or once the screen has
        // gone.
        if (xgoldBar.IsSpinStart || !UiElement.IsVisible)
            return;

        if (shouldAddSkipAds)
            Panels.UpgradeSoldierPanel.CheckSkipRewardAds();
        AdManager.Instance.ShowInterstitialAds(OnShowInterstitialCallback);
    }

    public void SetActiveWinFx(bool isActive) => winFx.Active = isActive;

    public override void OnInAnimationStart()
    {
        Log.Error("OnInAnimationStart");
        goldTally.Show(Gold);
        // Both bars' video buttons are switched on, whichever bar is in use; the pulse below goes
        // only to the one in use.
        watchVideoGo.Active = watchVideoGo2.Active = true;
        EventManager.Instance.Raise(showRewardButEvent);
        ShowVideoButEffect(Flags.isVideoButEffect);
        PlayEntrance();
    }

    public override void onHide()
    {
        base.onHide();
        Log.Error("onHide");
    }

    public override void onShow()
    {
        base.onShow();
        Log.Error("onShow");
    }

    protected override void OnFirstFrame()
    {
        // Joined here and not in SetInfo, which runs for each wave and would add the handlers
        // again, so that one spin would be reported several times.
        xgoldBar.OnStartSpin += OnBarStartSpin;
        xgoldBar.OnStopSpin += OnBarStopSpin;
        xgoldWheel.OnFreeSpinStart += OnWheelFreeStart;
        xgoldWheel.OnFreeSpinStop += OnWheelFreeStop;
        xgoldWheel.OnVideoSpinStart += OnWheelVideoStart;
        xgoldWheel.OnVideoSpinStop += OnWheelVideoStop;
        GameManager.Instance.Checkpoints.Owe(owed);
    }

    /// <summary>
    /// Multiplied as a long, since a percentage of a large total can pass the range of an int, and
    /// divided last to keep the precision. The fraction is dropped: 15 percent of 90 is 1350 / 100
    /// = 13.
    /// </summary>
    private static int BossConsolation() =>
        Saturating.ToInt((long)Flags.GoldPercentBonusBossWave * GameManager.Instance.GetCurrentWaveTotalGold() / 100);

    /// <summary>
    /// A count of 0 or 1 gives the first tip; from 2 on either may come up.
    /// </summary>
    private void SetTipTxt(int waveCount) =>
        tipTxt.Text = Texts.Get(waveCount < FirstWaveWithEitherTip ? tips[0] : Chance.Decor.Pick(tips));

    private void SetWinInfo()
    {
        Paint(ColorUtils.BannerBottomWin, ColorUtils.BannerTopWin, "T_Next");
        Profile.BattleChestProfile.AddWinBattle(1);
        Profile.BuyArmy2Profile.CheckOpen();
    }

    private void SetLoseInfo()
    {
        Paint(ColorUtils.BannerBottomLose, ColorUtils.BannerTopLose, "T_Retry");
        Log.Error("闯关失败");
        // Only a loss asks for this ad, and the screen does without it when none is ready.
        if (AdManager.Instance.isReadyNativeByTag(NativeAdTag))
            AdManager.Instance.showNative(NativeAdTag);
    }

    /// <summary>
    /// The texts, the crown and the strip's colours go by IsWin, not by a parameter, so IsWin must
    /// be set before this is called.
    /// </summary>
    private void Paint(Color bottom, Color top, string nextKey)
    {
        (bannerBottom.Color, bannerTop.Color) = (bottom, top);
        txtLose.Active = !IsWin;
        txtWin.Active = crownImg.Enabled = IsWin;
        nextTxt.Key = nextTxt2.Key = nextKey;
        xgoldBar.SetColorGameOver(IsWin);
        DressStage();
    }
}
