/*
 * Adds the skip, completion and video callbacks of interstitials to the load, show, close and
 * click reports inherited from AdFormatListener. Each method logs its line first and then raises
 * the matching event.
 */
namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about interstitials.</summary>
public sealed class SetInterstitialListener() : AdFormatListener(
    "com.skarnel.impl.listener.SkInterstitialListener",
    prefix: "qqxj ---------------infor ormlet iv",
    loadFailed: "onAdLoadedFailed:",
    showFailed: "onShowFailed errorMsg:")
{
    public event Action? OnCompleted;
    public event Action? OnAdSkipped;
    public event Action? OnVideoStart;
    public event Action? OnVideoEnd;
    public event Action<int, string?>? onVideoError;

    public void onCompleted() => Report(Line("onCompleted"), OnCompleted);

    public void onAdSkipped() => Report(Line("onAdSkipped"), OnAdSkipped);

    public void onAdVideoStart() => Report(Line("onAdVideoStart"), OnVideoStart);

    public void onAdVideoEnd() => Report(Line("onAdVideoEnd"), OnVideoEnd);

    /// <summary>
    /// The log line leaves out the code and message; only handlers of onVideoError receive them.
    /// </summary>
    public void onAdVideoError(int code, string? msg) => Report(Line("onAdVideoError"), onVideoError, code, msg);
}
