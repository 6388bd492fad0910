namespace Hoardkeep.Game.Services.Sdk;

public sealed partial class SkarnelMoudle
{
    private SetNativeBannerListener bannerListener = null!;
    private volatile bool bannerWasCreated;
    private volatile bool splashReadyEnd;

    public string? BannerBotAdUnitId { get; set; }

    public string? BannerTopAdUnitId { get; set; }

    /// <summary>A banner is shown as soon as it has loaded and the library's splash is over.</summary>
    public bool IsBannerShowing => bannerWasCreated && splashReadyEnd;

    /// <summary>Shows the banner, or asks for one, which then shows as it arrives. Either thread may call.</summary>
    public void ShowBanner(BannerPos position)
    {
        if (bannerWasCreated)
            OrmletAdManager.showNativeBanner();
        else
            OrmletAdManager.loadNativeBanner();
    }

    /// <summary>Does nothing: a banner stays once it shows.</summary>
    public void HideBanner(BannerPos position) { }

    public IEnumerator<Wait> InitAndShowBanner()
    {
        while (!sdkInitStatus)
            yield return Wait.Seconds(1);

        Log.Error("SkarnelMoudle InitAndShowBanner()");
        ShowBanner(BannerPos.Bottom);
    }

    public void InitializeBannerAds(Color bannerBgColor) { }

    public void OnBannerLoadedEvent(string adUnitId) { }

    private void OnSplashEnded()
    {
        splashReadyEnd = true;
        ShowBanner(BannerPos.Bottom);
    }

    private SetNativeBannerListener CreateBannerListener()
    {
        var listener = new SetNativeBannerListener();
        listener.InitSuccess += () => Log.Info("Skarnel NativeBanner InitSuccess");
        listener.OnAdLoaded += () =>
        {
            Log.Info("SkarnelMoudle Banner OnAdLoaded");
            bannerWasCreated = true;
            if (splashReadyEnd)
                ShowBanner(BannerPos.Bottom);
        };
        listener.OnAdLoadedFailed += (_, msg) => Log.Info($"Skarnel OnAdLoadedFailed:{msg}");
        listener.OnAdClosed += () =>
        {
            Log.Info("Skarnel OnAdClosed");
            bannerWasCreated = false;
        };
        return listener;
    }
}
