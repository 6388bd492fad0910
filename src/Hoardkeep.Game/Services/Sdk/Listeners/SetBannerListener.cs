namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about the classic banner.</summary>
public sealed class SetBannerListener() : SdkListener("com.skarnel.impl.listener.SkBannerListener")
{
    public event Action? InitSuccess;
    public event Action? OnAdLoaded;
    public event Action<int, string?>? OnAdLoadedFailed;
    public event Action? OnAdShow;
    public event Action<int, string?>? OnAdShowFailed;
    public event Action? OnAdClosed;
    public event Action? OnAdClick;

    public void initSuccess() => Report("qqxj ---------------call ormlet banner initSuccess", InitSuccess);

    public void onAdLoaded() => Report("qqxj ---------------call ormlet banner onAdLoaded", OnAdLoaded);

    public void onAdLoadedFailed(int code, string? str) =>
        Report($"qqxj ---------------call ormlet banner onAdLoadedFailed:{str}", OnAdLoadedFailed, code, str);

    public void onAdShow() => Report("qqxj ---------------call ormlet banner onAdShow", OnAdShow);

    public void onShowFailed(int code, string? str) =>
        Report($"qqxj ---------------call ormlet banner onShowFailed {str}", OnAdShowFailed, code, str);

    public void onAdClosed() => Report("qqxj ---------------call ormlet banner onAdClosed", OnAdClosed);

    public void onClick() => Report("qqxj ---------------call ormlet banner onClick", OnAdClick);
}
