/*
 * Loads, shows and removes native ads, each known by its tag. After the library has started,
 * OnSdkStarted queues fetchNative, which waits a second in a routine and then loads the "lose" ad
 * without showing it; showNative brings it up later. Each load makes its own listener, which
 * remembers the tag and whether to show at once. Loading and showing do nothing until
 * sdkInitStatus is set.
 */
namespace Hoardkeep.Game.Services.Sdk;

public sealed partial class SkarnelMoudle
{
    /// <summary>
    /// Taken once from the screen width to get the ad's side, and passed again as the left and
    /// right margins: a screen 1080 wide gives a side of 1050.
    /// </summary>
    private const int NativeMargin = 30;
    /// <summary>
    /// Not zero, so LoadNativeAd takes the branch that passes sizes and margins on.
    /// </summary>
    private const double NativeGravity = 0.51;

    /// <summary>Asks, a second from now, for the one native ad of a run: that of the lost-wave screen.</summary>
    public void fetchNative()
    {
        if (!sdkInitStatus)
            return;

        Log.Error("AdsManager fetch Native()");
        // The routine runs on the AdManager. Side serves as both width and height, so the ad is
        // asked for as a square.
        adManger.Run(IeLoadLoseAd(side: (int)Device.ScreenSize.X - NativeMargin));
    }

    /// <summary>Sizes and margins are in pixels. A <paramref name="real"/> ad shows as soon as it has loaded.</summary>
    public void LoadNativeAd(string tagName, int width, int height, double gravity, int margeTop, int margeBotom,
        int margeLeft, int margeRight, bool real)
    {
        if (!sdkInitStatus)
            return;

        var listener = CreateNativeListener(tagName, real);
        // A gravity of exactly 0 means no placement: the sizes and margins given by the caller are
        // then dropped.
        if (gravity == 0)
        {
            OrmletAdManager.loadNative(tagName, listener);
        }
        else
        {
            OrmletAdManager.loadNative(tagName, width, height, gravity, margeTop, margeBotom, margeLeft, margeRight,
                listener);
        }
    }

    public bool isNativeRewardByTag(string tag) => OrmletAdManager.isNativeReady(tag);

    public void showNative(string tagName)
    {
        if (!sdkInitStatus)
            return;

        Log.Info($"AdsManager showNative(){tagName}");
        OrmletAdManager.showNative(tagName);
    }

    /// <summary>
    /// Destroys the ad instead of just covering it, so the tag needs a new load before it can be
    /// shown again.
    /// </summary>
    public void hideNative(string tag)
    {
        Log.Info($"AdsManager hideNative(){tag}");
        OrmletAdManager.destoryNative(tag);
    }

    private static SetNativeListener CreateNativeListener(string tagName, bool real)
    {
        var listener = new SetNativeListener();
        listener.OnAdLoaded += tag =>
        {
            Log.Error($"AdsManager Native OnAdLoaded tag= {tag}");
            // A report about another tag is logged but must not show that other ad on this
            // request's terms.
            if (tag != tagName)
                return;

            Log.Error($"AdsManager Native OnAdLoaded tag={tag}real={real}");
            if (real)
                OrmletAdManager.showNative(tag);
        };
        listener.OnAdLoadedFailed += (tag, code, msg) =>
            Log.Error($"AdsManager Native OnAdLoadedFailed tag={tag}code ={code}msg={msg}");
        listener.OnRenderSuccess += tag => Log.Error($"AdsManager Native OnRenderSuccess tag={tag}");
        listener.OnAdRenderFailed += tag => Log.Error($"AdsManager Native OnAdRenderFailed tag msg={tag}");
        listener.OnAdShow += tag => Log.Error($"AdsManager Native OnAdShow tag={tag}");
        listener.OnAdClicked += tag => Log.Error($"AdsManager Native OnAdClicked tag={tag}");
        listener.OnAdClosed += tag => Log.Error($"AdsManager Native OnAdClosed tag={tag}");
        return listener;
    }

    private IEnumerator<Wait> IeLoadLoseAd(int side)
    {
        yield return Wait.RealSeconds(1);
        // With real false the loaded ad stays hidden until showNative is called with the same tag.
        LoadNativeAd("lose", side, side, NativeGravity, 0, 0, NativeMargin, NativeMargin, real: false);
    }
}
