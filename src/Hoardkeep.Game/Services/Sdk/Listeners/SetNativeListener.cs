/*
 * Passes each native ad callback on as an event whose first argument is the ad's tag, so one
 * listener's handlers can tell several ads apart. Each method logs first and then raises its event
 * through the SdkListener.Report overload that fits its arguments. Handlers run inside the
 * library's call, on its thread, and must allow for that before touching game state.
 */
namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about one native ad; every report carries the ad's tag.</summary>
public sealed class SetNativeListener() : SdkListener("com.skarnel.impl.listener.SkNativeListener")
{
    public event Action<string>? OnAdLoaded;
    public event Action<string, int, string?>? OnAdLoadedFailed;
    public event Action<string, int, string?>? OnAdShowFailed;
    public event Action<string>? OnAdShow;
    public event Action<string>? OnAdClicked;
    public event Action<string>? OnAdVideoStart;
    public event Action<string>? OnAdVideoEnd;
    public event Action<string>? OnAdClosed;
    public event Action<string>? OnRenderSuccess;
    public event Action<string>? OnAdRenderFailed;

    public void onAdLoaded(string tag) =>
        Report("skarnel---------------infor ormlet native onAdLoaded", OnAdLoaded, tag);

    /// <summary>
    /// Uses the three-argument overload: tag, code and message go to the handlers, while the log
    /// gets only the message.
    /// </summary>
    public void onAdLoadedFailed(string tag, int code, string? msg) =>
        Report($"skarnel---------------infor ormlet native onAdLoadedFailed {msg}", OnAdLoadedFailed, tag, code, msg);

    public void onAdShowFailed(string tag, int code, string? msg) =>
        Report($"skarnel---------------infor ormlet native onAdShowFailed {msg}", OnAdShowFailed, tag, code, msg);

    /// <summary>
    /// The log says onAdShowSuccess here, as the native banner's does.
    /// </summary>
    public void onAdShow(string tag) =>
        Report("skarnel---------------infor ormlet native onAdShowSuccess", OnAdShow, tag);

    public void onAdClicked(string tag) =>
        Report("skarnel---------------infor ormlet native onAdClicked", OnAdClicked, tag);

    public void onAdVideoStart(string tag) =>
        Report("skarnel---------------infor ormlet native onAdVideoStart", OnAdVideoStart, tag);

    public void onAdVideoEnd(string tag) =>
        Report("skarnel---------------infor ormlet native onAdVideoEnd", OnAdVideoEnd, tag);

    public void onAdClosed(string tag) =>
        Report("skarnel---------------infor ormlet native onAdClosed", OnAdClosed, tag);

    public void onRenderSuccess(string tag) =>
        Report("skarnel---------------infor ormlet native onRenderSuccess", OnRenderSuccess, tag);

    /// <summary>
    /// Unlike the load and show failures, this one brings no code or message, so handlers learn
    /// only which ad failed to render.
    /// </summary>
    public void onAdRenderFailed(string tag) =>
        Report("skarnel---------------infor ormlet native onAdRenderFailed", OnAdRenderFailed, tag);
}
