/*
 * Adds the reward, skip, playback and landing page callbacks of rewarded videos to the reports
 * inherited from AdFormatListener. The base joins the failure texts straight to the library's
 * message, so the space that ends each of them here keeps the two apart in the log.
 */
namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about rewarded videos.</summary>
public sealed class SetRewardListener() : AdFormatListener(
    "com.skarnel.impl.listener.SkRewardListener",
    prefix: "qqxj ---------------infor ormlet rv",
    loadFailed: "onAdLoadedFailed ",
    showFailed: "onShowFailed ")
{
    public event Action? OnAdSkipped;
    public event Action? OnAdReward;
    public event Action? OnVideoPlayStart;
    public event Action? OnVideoPlayEnd;
    public event Action<int, string?>? OnVideoPlayError;
    public event Action? OnLandingPageOpen;
    public event Action? OnLandingPageClose;

    public void onAdSkipped() => Report(Line("onAdSkipped"), OnAdSkipped);

    /// <summary>
    /// Separate from onAdClosed: a reward can be earned while the video is still open, the state
    /// that AdManager.IsRewardEarned describes.
    /// </summary>
    public void onAdReward() => Report(Line("onAdReward"), OnAdReward);

    public void onVideoPlayStart() => Report(Line("onVideoPlayStart"), OnVideoPlayStart);

    public void onVideoPlayEnd() => Report(Line("onVideoPlayEnd"), OnVideoPlayEnd);

    /// <summary>
    /// Puts the message in the log line, while the code goes only to the handlers.
    /// </summary>
    public void onVideoPlayError(int code, string? msg) =>
        Report(Line($"onVideoPlayError {msg}"), OnVideoPlayError, code, msg);

    public void onLandingPageOpen() => Report(Line("onLandingPageOpen"), OnLandingPageOpen);

    public void onLandingPageClose() => Report(Line("onLandingPageClose"), OnLandingPageClose);
}
