namespace Hoardkeep.Game.Services.Sdk;

/// <summary>
/// The game's connection to the publisher's ad library. The library reports on a thread of its own, where handlers only
/// log, set flags and call the library back; whatever touches the game is queued for the main thread.
/// </summary>
public sealed partial class SkarnelMoudle
{
    private const string StoreChannel = "vexa";

    private static readonly PerRun<Channel> channel = new(() => new());

    private AdManager adManger = null!;
    private Channel reported = null!;
    private volatile bool sdkInitStatus;

    /// <summary>The store channel that the library reported as it started.</summary>
    public static string? currentChanne => channel.Value.Name;

    public static bool isStoreChannel => currentChanne == StoreChannel;

    public void Init(AdManager _adManger)
    {
        adManger = _adManger;
        reported = channel.Value;
        LoomUtils.Initialize();
        interstitialListener = CreateInterstitialListener();
        rewardListener = CreateRewardListener();
        bannerListener = CreateBannerListener();

        var sdkInitListener = new SdkInitListener();
        sdkInitListener.InitFailed += msg => Log.Info($"SkarnelMoudle InitFailed msg={msg}");
        sdkInitListener.InitSuccess += OnSdkStarted;
        var splashListener = new SkSplashListener();
        splashListener.SplashEnd += OnSplashEnded;
        OrmletAdManager.isSdkInit(sdkInitListener, splashListener);
    }

    /// <summary>Has nothing to do: after the first request the library loads each next ad by itself.</summary>
    public void CheckLoadAds() { }

    public void OnInitializedEvent() { }

    // The three keys are secrets, and stay out of the log.
    private void OnSdkStarted(string channel, string thirdAppId, string thirdAppKey, string splashId, string bannerId,
        string nativeId, string interstitialId, string rewardId, string umeng_appkey, string reyun_appkey,
        string faxing_appid)
    {
        reported.Name = channel;
        Log.Info($"SkarnelMoudle Init channel= {channel} thirdAppId={thirdAppId} bannerId={bannerId}"
            + $" nativeId={nativeId} interstitialId={interstitialId} rewardId={rewardId}faxing_appid={faxing_appid}");
        sdkInitStatus = true;
        OrmletAdManager.initNativeBanner(bannerListener);
        OrmletAdManager.initInterstitial(interstitialListener!);
        OrmletAdManager.initReward(rewardListener!);
        LoomUtils.QueueOnMainThread(fetchNative);
    }

    private sealed class Channel
    {
        public volatile string? Name;
    }
}
