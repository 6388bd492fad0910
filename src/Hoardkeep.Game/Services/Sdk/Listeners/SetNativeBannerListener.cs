/*
 * Turns the native banner's callbacks into events, logging each one before its handlers run. It
 * derives from SdkListener directly because its callbacks onAdShowFailed and onAdClicked are named
 * differently from onShowFailed and onClick in AdFormatListener. It therefore declares its own
 * events and writes its log lines in full.
 */
namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about the native banner.</summary>
public sealed class SetNativeBannerListener() : SdkListener("com.skarnel.impl.listener.SkNativeBannerListener")
{
    public event Action? InitSuccess;
    public event Action? OnAdLoaded;
    public event Action<int, string?>? OnAdLoadedFailed;
    public event Action<int, string?>? OnAdShowFailed;
    public event Action? OnAdShow;
    public event Action? OnAdClicked;
    public event Action? OnAdClosed;

    public void initSuccess() => Report("skarnel---------------infor ormlet nativebanner initSucess", InitSuccess);

    public void onAdLoaded() => Report("skarnel---------------infor ormlet nativebanner onAdLoaded", OnAdLoaded);

    /// <summary>
    /// The message goes into both the log and the event, but the code reaches only the handlers.
    /// </summary>
    public void onAdLoadedFailed(int code, string? msg) =>
        Report($"skarnel---------------infor ormlet nativebanner onAdLoadedFailed {msg}", OnAdLoadedFailed, code, msg);

    public void onAdShowFailed(int code, string? msg) =>
        Report($"skarnel---------------infor ormlet nativebanner onAdShowFailed {msg}", OnAdShowFailed, code, msg);

    /// <summary>
    /// Logged as onAdShowSuccess, so a search of the log for the callback's exact name will miss
    /// the point.
    /// </summary>
    public void onAdShow() => Report("skarnel---------------infor ormlet nativebanner onAdShowSuccess", OnAdShow);

    public void onAdClicked() => Report("skarnel---------------infor ormlet nativebanner onAdClicked", OnAdClicked);

    public void onAdClosed() => Report("skarnel---------------infor ormlet nativebanner onAdClosed", OnAdClosed);
}
