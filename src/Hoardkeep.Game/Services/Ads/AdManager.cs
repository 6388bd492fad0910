namespace Hoardkeep.Game.Services.Ads;

/// <summary>The game's one door to advertising: rewarded videos, paced interstitials, the banner, native ads.</summary>
[Singleton("AdManger", true)]
public sealed class AdManager : Singleton<AdManager>
{
    private const float checkLoadAdsInterval = 10;

    private readonly AdsShowEvent adsShowEvent = new();
    private readonly AdsHideEvent adsHideEvent = new();
    private SkarnelMoudle? skarnelMoudle;
    private float loadAdsTimer;
    private float nextInterTime;
    private DateTime lastTimeShowInter;
    private Color bannerBgColor;

    /// <summary>When the wait for the next interstitial began, by the device's clock.</summary>
    public DateTime LastTimeShowInter
    {
        get => lastTimeShowInter;
        set => lastTimeShowInter = value;
    }

    /// <summary>Every battle asks for the banner, so this can be true although the tuning flag is off.</summary>
    public bool IsBannerShowing => skarnelMoudle?.IsBannerShowing == true;

    public Color BannerBgColor
    {
        get => bannerBgColor;
        set => bannerBgColor = value;
    }

    public bool isInit { get; set; }

    private static UserClassificationProfile Classification => Profile.UserClassifyProfle;

    /// <summary>
    /// Runs exactly one of the continuations, and tells whether an ad started. With no video at hand an interstitial
    /// stands in and pays at once. Screens ask through <see cref="RewardedVideo"/>.
    /// </summary>
    public bool ShowRewardedVideo(Action? closeRewardCallback, Action? skipRewardCallback, string? placement = null)
    {
        if (skarnelMoudle is null)
            Log.Info("<color=cyan>=>applovinModule is null</color>");
        else if (skarnelMoudle.ShowRewardAds(closeRewardCallback, skipRewardCallback)
            || CheckShowInterWhenNoReward(closeRewardCallback))
            return true;

        skipRewardCallback?.Invoke();
        return false;
    }

    /// <summary>Shows an interstitial if one is due. The continuation runs inside this call either way.</summary>
    public void ShowInterstitialAds(Action? closeCallback)
    {
        Log.Info("AdManager ShowInterstitialAds()");
        var isDue = (Clock.DeviceNow - LastTimeShowInter).TotalSeconds > nextInterTime;
        if (isDue && skarnelMoudle?.ShowInterAds(closeCallback) == true)
            RestartInterval(isAfterReward: false);
        else
            closeCallback?.Invoke();
    }

    public bool IsRewardedVideoLoaded() => skarnelMoudle?.IsRewardAdsLoaded() == true;

    /// <summary>The video on show has said that its reward is earned, and the game has yet to hear of its close.</summary>
    public bool IsRewardEarned => skarnelMoudle?.IsRewardEarned == true;

    /// <summary>
    /// The video on show has earned its reward, which its close will pay. The game is paused under it, so the save
    /// that holds the reward is taken now, rather than when the game goes on.
    /// </summary>
    public void OnRewardEarned()
    {
        if (IsRewardEarned)
            GameManager.Instance.SaveNow();
    }

    public void ShowBanner(BannerPos position) => skarnelMoudle?.ShowBanner(position);

    public void HideBanner(BannerPos position) => skarnelMoudle?.HideBanner(position);

    public bool isReadyNativeByTag(string tagName) => skarnelMoudle?.isNativeRewardByTag(tagName) == true;

    public void showNative(string tagName) => skarnelMoudle?.showNative(tagName);

    public void hideNative(string tagName) => skarnelMoudle?.hideNative(tagName);

    /// <summary>The bookkeeping after a video that was watched to its reward.</summary>
    public void ResetAdsParameter()
    {
        if (Flags.resetInterTimeAfterReward)
            RestartInterval(isAfterReward: true);
        Classification.AddVideoCount(1);
        GameController.Instance.TradeRewardSkipCount = 0;
    }

    public void OnInterStarted() => Announce("AdManager OnInterStarted()", adsShowEvent);

    public void OnInterClosed() => Announce("AdManager OnInterClosed()", adsHideEvent);

    public void OnRewardedStarted() => Announce("AdManager OnRewardedStarted()", adsShowEvent);

    public void OnRewardedClosed() => Announce("AdManager OnRewardedClosed()", adsHideEvent);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!continueAwake)
            return;

        loadAdsTimer = checkLoadAdsInterval;
        skarnelMoudle = new SkarnelMoudle();
        Device.TargetFrameRate = 60;
        LastTimeShowInter = Clock.DeviceNow;
        skarnelMoudle.Init(this);
        EventManager.Instance.AddListener<RemoteConfigFetched>(_ => Log.Info("AdManager OnRemoteConfigFetched()"));
    }

    protected override void OnFirstFrame()
    {
        Log.Info("AdManger Start()");
        if (Flags.isShowBanner && skarnelMoudle is not null)
        {
            Log.Info("AdManger skarnelMoudle.InitAndShowBanner()()");
            Run(skarnelMoudle.InitAndShowBanner());
        }

        SetNextInterTime(isAfterReward: false);
    }

    protected override void OnFrame()
    {
        loadAdsTimer -= Time.RealDelta;
        if (loadAdsTimer > 0)
            return;

        loadAdsTimer = checkLoadAdsInterval;
        skarnelMoudle?.CheckLoadAds();
    }

    private static void Announce(string line, GameEvent e)
    {
        Log.Info(line);
        EventManager.Instance.Raise(e);
        Classification.PauseCountDown(e is AdsShowEvent);
    }

    private static void initAndShowBanner() { }

    private bool CheckShowInterWhenNoReward(Action? closeRewardCallback) =>
        skarnelMoudle?.IsInterstitalAdsLoaded() == true && skarnelMoudle.ShowInterAds(closeRewardCallback);

    private void RestartInterval(bool isAfterReward)
    {
        LastTimeShowInter = Clock.DeviceNow;
        SetNextInterTime(isAfterReward);
    }

    private void SetNextInterTime(bool isAfterReward)
    {
        if (!Flags.IsUserClassifyApplied || Classification.CurUserType != UserType.FreeUser)
            nextInterTime = isAfterReward ? Flags.interAfterRewardTime : Flags.interAdsIntervalTime;
        else if (!isAfterReward)
            nextInterTime = Flags.interAdsIntervalFreeUserTime;
    }
}
