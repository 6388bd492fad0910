/*
 * Loads and shows full-screen ads between waves. Init creates the listener, and once the library
 * has started, OnSdkStarted hands it over; its InitSuccess then asks for the first ad.
 * ShowInterAds runs on the game's side and does not wait for the listener, whose handlers only
 * log, apart from a failed showing, which is queued for the main thread.
 */
namespace Hoardkeep.Game.Services.Sdk;

public sealed partial class SkarnelMoudle
{
    /// <summary>
    /// Init fills this before the library starts; null means that no listener has been made yet.
    /// </summary>
    private SetInterstitialListener? interstitialListener;

    public string? InterstitialAdUnitId { get; set; }

    public bool IsInterstitalAdsLoaded() => OrmletAdManager.isInterstitialReady();

    /// <summary>With an ad ready, shows it and runs the continuation at once, without waiting for it.</summary>
    public bool ShowInterAds(Action? _onInterClosed)
    {
        Log.Error("SkarnelMoudle ShowInterAds()");
        // On false the continuation has not run, so the caller has to go on by itself.
        if (!IsInterstitalAdsLoaded())
            return false;

        Log.Info("SkarnelMoudle isInterstitialReady=true");
        // The start is reported before the ad opens, and the close right after the continuation,
        // all within this one call.
        adManger.OnInterStarted();
        OrmletAdManager.showInterstitial();
        _onInterClosed?.Invoke();
        adManger.OnInterClosed();
        return true;
    }

    public void InterstitialFailedToDisplayEvent(int code, string? msg)
    {
        Log.Warning("OnInterstitial Failed To Displayed");
        adManger.OnInterClosed();
    }

    public void LoadInterstitial()
    {
        Log.Info("SkarnelMoudle LoadInterstitial2222");
        // An existing listener stands for an init already asked for, so only a load is left to
        // request.
        if (interstitialListener is null)
            OrmletAdManager.initInterstitial(interstitialListener = CreateInterstitialListener());
        else
            OrmletAdManager.loadInterstitial();
    }

    public void OnInterstitialLoadedEvent(string adUnitId) => Log.Warning("OnInterstitial Loaded ");

    public void OnInterstitialFailedEvent(string adUnitId, int errorCode) => Log.Warning("OnInterstitial Failed");

    public void OnInterstitialDisplayedEvent(string adUnitId) { }

    public void OnInterstitialDismissedEvent() => Log.Error("SkarnelMoudle OnInterstitialDismissedEvent()");

    private SetInterstitialListener CreateInterstitialListener()
    {
        var listener = new SetInterstitialListener();
        // Runs on the library's thread, which is allowed because it only calls the library back.
        listener.InitSuccess += OrmletAdManager.loadInterstitial;
        listener.OnAdLoaded += () => Log.Error("SkarnelMoudle IV OnAdLoaded");
        listener.OnAdLoadedFailed += (code, msg) =>
            Log.Error($"SkarnelMoudle IV OnAdLoadedFailed code:{code}msg={msg}");
        listener.OnAdShow += () => Log.Error("SkarnelMoudle IV OnAdShow");
        // Reaches the AdManager, which belongs to the game, and so has to change threads first.
        listener.OnAdShowFailed += (code, msg) =>
            LoomUtils.QueueOnMainThread(() => InterstitialFailedToDisplayEvent(code, msg));
        listener.OnAdClick += () => Log.Error("SkarnelMoudle IV OnAdClick");
        listener.OnAdSkipped += () => Log.Error("SkarnelMoudle IV OnAdSkipped");
        listener.OnAdClosed += () => Log.Error("SkarnelMoudle IV OnAdClosed");
        return listener;
    }
}
