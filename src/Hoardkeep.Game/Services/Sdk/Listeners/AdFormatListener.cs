namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>What the ad library reports alike of banners, interstitials and rewarded videos.</summary>
/// <param name="prefix">Begins every log line.</param>
/// <param name="loadFailed">Stands between the prefix and the library's message when a load fails.</param>
/// <param name="showFailed">The same for a failure to show.</param>
public abstract class AdFormatListener(string javaInterface, string prefix, string loadFailed, string showFailed)
    : SdkListener(javaInterface)
{
    public event Action? InitSuccess;
    public event Action? OnAdLoaded;
    public event Action<int, string?>? OnAdLoadedFailed;
    public event Action? OnAdShow;
    public event Action<int, string?>? OnAdShowFailed;
    public event Action? OnAdClosed;
    public event Action? OnAdClick;

    public void initSuccess() => Report(Line("initSuccess"), InitSuccess);

    public void onAdLoaded() => Report(Line("onAdLoaded"), OnAdLoaded);

    public void onAdLoadedFailed(int code, string? msg) => Report(Line(loadFailed + msg), OnAdLoadedFailed, code, msg);

    public void onAdShow() => Report(Line("onAdShow"), OnAdShow);

    public void onShowFailed(int code, string? msg) => Report(Line(showFailed + msg), OnAdShowFailed, code, msg);

    public void onAdClosed() => Report(Line("onAdClosed"), OnAdClosed);

    public void onClick() => Report(Line("onClick"), OnAdClick);

    protected string Line(string report) => $"{prefix} {report}";
}
