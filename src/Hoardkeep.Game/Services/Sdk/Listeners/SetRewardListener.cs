namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about rewarded videos.</summary>
public sealed class SetRewardListener() : SdkListener("com.skarnel.impl.listener.SkRewardListener")
{
    public event Action? InitSuccess;
    public event Action? OnAdLoaded;
    public event Action<int, string?>? OnAdLoadedFailed;
    public event Action? OnAdShow;
    public event Action<int, string?>? OnAdShowFailed;
    public event Action? OnAdClosed;
    public event Action? OnAdClick;
    public event Action? OnAdSkipped;
    public event Action? OnAdReward;
    public event Action? OnVideoPlayStart;
    public event Action? OnVideoPlayEnd;
    public event Action<int, string?>? OnVideoPlayError;
    public event Action? OnLandingPageOpen;
    public event Action? OnLandingPageClose;

    public void initSuccess() => Report("qqxj ---------------infor ormlet rv initSuccess", InitSuccess);

    public void onAdLoaded() => Report("qqxj ---------------infor ormlet rv onAdLoaded", OnAdLoaded);

    public void onAdLoadedFailed(int code, string? msg) =>
        Report($"qqxj ---------------infor ormlet rv onAdLoadedFailed {msg}", OnAdLoadedFailed, code, msg);

    public void onAdShow() => Report("qqxj ---------------infor ormlet rv onAdShow", OnAdShow);

    public void onShowFailed(int code, string? msg) =>
        Report($"qqxj ---------------infor ormlet rv onShowFailed {msg}", OnAdShowFailed, code, msg);

    public void onAdClosed() => Report("qqxj ---------------infor ormlet rv onAdClosed", OnAdClosed);

    public void onClick() => Report("qqxj ---------------infor ormlet rv onClick", OnAdClick);

    public void onAdSkipped() => Report("qqxj ---------------infor ormlet rv onAdSkipped", OnAdSkipped);

    public void onAdReward() => Report("qqxj ---------------infor ormlet rv onAdReward", OnAdReward);

    public void onVideoPlayStart() => Report("qqxj ---------------infor ormlet rv onVideoPlayStart", OnVideoPlayStart);

    public void onVideoPlayEnd() => Report("qqxj ---------------infor ormlet rv onVideoPlayEnd", OnVideoPlayEnd);

    public void onVideoPlayError(int code, string? msg) =>
        Report($"qqxj ---------------infor ormlet rv onVideoPlayError {msg}", OnVideoPlayError, code, msg);

    public void onLandingPageOpen() =>
        Report("qqxj ---------------infor ormlet rv onLandingPageOpen", OnLandingPageOpen);

    public void onLandingPageClose() =>
        Report("qqxj ---------------infor ormlet rv onLandingPageClose", OnLandingPageClose);
}
