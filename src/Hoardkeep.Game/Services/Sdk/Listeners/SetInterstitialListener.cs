namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about interstitials.</summary>
public sealed class SetInterstitialListener() : SdkListener("com.skarnel.impl.listener.SkInterstitialListener")
{
    public event Action? InitSuccess;
    public event Action? OnAdLoaded;
    public event Action<int, string?>? OnAdLoadedFailed;
    public event Action? OnAdShow;
    public event Action<int, string?>? OnAdShowFailed;
    public event Action? OnAdClosed;
    public event Action? OnAdClick;
    public event Action? OnCompleted;
    public event Action? OnAdSkipped;
    public event Action? OnVideoStart;
    public event Action? OnVideoEnd;
    public event Action<int, string?>? onVideoError;

    public void initSuccess() => Report("qqxj ---------------infor ormlet iv initSuccess", InitSuccess);

    public void onAdLoaded() => Report("qqxj ---------------infor ormlet iv onAdLoaded", OnAdLoaded);

    public void onAdLoadedFailed(int code, string? msg) =>
        Report($"qqxj ---------------infor ormlet iv onAdLoadedFailed:{msg}", OnAdLoadedFailed, code, msg);

    public void onAdShow() => Report("qqxj ---------------infor ormlet iv onAdShow", OnAdShow);

    public void onShowFailed(int code, string? msg) =>
        Report($"qqxj ---------------infor ormlet iv onShowFailed errorMsg:{msg}", OnAdShowFailed, code, msg);

    public void onAdClosed() => Report("qqxj ---------------infor ormlet iv onAdClosed", OnAdClosed);

    public void onClick() => Report("qqxj ---------------infor ormlet iv onClick", OnAdClick);

    public void onCompleted() => Report("qqxj ---------------infor ormlet iv onCompleted", OnCompleted);

    public void onAdSkipped() => Report("qqxj ---------------infor ormlet iv onAdSkipped", OnAdSkipped);

    public void onAdVideoStart() => Report("qqxj ---------------infor ormlet iv onAdVideoStart", OnVideoStart);

    public void onAdVideoEnd() => Report("qqxj ---------------infor ormlet iv onAdVideoEnd", OnVideoEnd);

    public void onAdVideoError(int code, string? msg) =>
        Report("qqxj ---------------infor ormlet iv onAdVideoError", onVideoError, code, msg);
}
