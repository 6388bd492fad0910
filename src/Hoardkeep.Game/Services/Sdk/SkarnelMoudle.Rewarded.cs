namespace Hoardkeep.Game.Services.Sdk;

public sealed partial class SkarnelMoudle
{
    private SetRewardListener? rewardListener;
    private RewardRequest? pending;
    private volatile bool isRewarded;

    public string? RewardedAdUnitId { get; set; }

    /// <summary>Whether the library has reported the reward of the video that was started last.</summary>
    public bool IsRewarded => isRewarded;

    /// <summary>
    /// Whether the video that is still to be answered has reported its reward: from that moment until its close has
    /// reached the game, the reward is the player's although nothing has paid it yet.
    /// </summary>
    public bool IsRewardEarned => pending is not null && isRewarded;

    public bool IsRewardAdsLoaded() => OrmletAdManager.isRewardReady();

    /// <summary>With a video ready, shows it; exactly one of the continuations then runs, when it has ended.</summary>
    public bool ShowRewardAds(Action? _onRewardClose, Action? _onRewardAdSkip)
    {
        Log.Info("Show Reward");
        if (!IsRewardAdsLoaded())
            return false;

        // A request whose end was never reported still gets its one answer.
        Settle();
        isRewarded = false;
        adManger.OnRewardedStarted();
        OrmletAdManager.showReward();
        pending = new(_onRewardClose, _onRewardAdSkip);
        return true;
    }

    public void OnRewardedAdDismissedEvent()
    {
        Log.Error("Applovin reward Closed");
        Log.Error($"IsRewarded={IsRewarded}");
        Settle();
        adManger.OnRewardedClosed();
    }

    /// <summary>The player is not to blame for a video that will not play: it pays, but is not counted.</summary>
    public void OnRewardedAdFailedToDisplayEvent(int code, string? msg)
    {
        Log.Warning("OnRewardedAd Failed To Display");
        TakePending()?.onRewardAdsClosed?.Invoke();
        adManger.OnRewardedClosed();
    }

    public void LoadRewardedAd()
    {
        Log.Info("OrmletAdManager LoadRewardedAd");
        if (rewardListener is null)
            OrmletAdManager.initReward(rewardListener = CreateRewardListener());
    }

    public void OnRewardedAdLoadedEvent(string adUnitId) { }

    public void OnRewardedAdFailedEvent(string adUnitId, int errorCode) => Log.Warning("OnRewardedAdFailedEvent");

    private void Settle()
    {
        if (TakePending() is not { } request)
            return;

        if (IsRewarded)
        {
            adManger.ResetAdsParameter();
            request.onRewardAdsClosed?.Invoke();
        }
        else
        {
            request.onRewardAdsSkip?.Invoke();
        }
    }

    // The library may report an end twice (a failure, then a close): only the first report finds the request.
    private RewardRequest? TakePending()
    {
        var request = pending;
        pending = null;
        return request;
    }

    private SetRewardListener CreateRewardListener()
    {
        var listener = new SetRewardListener();
        listener.InitSuccess += OrmletAdManager.loadReward;
        listener.OnAdLoaded += () => Log.Info("SkarnelMoudle RV OnAdLoaded");
        listener.OnAdLoadedFailed += (code, msg) => Log.Info($"SkarnelMoudle RV OnAdLoadedFailed code:{code}msg={msg}");
        listener.OnAdShow += () => Log.Info("SkarnelMoudle RV OnAdShow()");
        listener.OnAdShowFailed += (code, msg) =>
        {
            Log.Info($"SkarnelMoudle RV OnAdShowFailed code:{code}msg={msg}");
            LoomUtils.QueueOnMainThread(() => OnRewardedAdFailedToDisplayEvent(code, msg));
        };
        listener.OnAdReward += () =>
        {
            Log.Info("SkarnelMoudle RV OnAdReward");
            isRewarded = true;
            LoomUtils.QueueOnMainThread(adManger.OnRewardEarned);
        };
        listener.OnAdSkipped += () => Log.Info("SkarnelMoudle RV OnAdSkipped");
        listener.OnAdClosed += () => LoomUtils.QueueOnMainThread(() =>
        {
            Log.Info("SkarnelMoudle RV OnAdClosed()");
            OnRewardedAdDismissedEvent();
        });
        return listener;
    }

    private sealed record RewardRequest(Action? onRewardAdsClosed, Action? onRewardAdsSkip);
}
