/*
 * Turns C# calls into calls by name on a Java object that manager holds. Each public method ends
 * in Call, which brings nothing back, or in Ask, which brings back a yes or no. What becomes of a
 * load or a show is told to the listener that was handed over with the init method, or with
 * loadNative for native ads. The order is therefore listener, load, then show once an ad is ready.
 * Native ads are told apart by a tag, while the other kinds are addressed without one.
 */
namespace Hoardkeep.Game.Services.Sdk;

/// <summary>The publisher's Java ad library: one thin call for each of its methods, from any thread.</summary>
public static class OrmletAdManager
{
    /// <summary>
    /// Both helpers go through this one holder, so that a show reaches the same Java object that
    /// was given the listener and the load.
    /// </summary>
    private static readonly PerRun<IJavaObject> manager =
        new(() => Runtime.Setup.Java.Create("com.skarnel.ormletbridge.OrmletAdManager"));

    /// <summary>
    /// The Java method is asked for as sdkIsInit, not by the C# name. SkarnelMoudle makes this call
    /// first and starts the other ad kinds from the success event.
    /// </summary>
    public static void isSdkInit(SdkInitListener sdkInitListener, SkSplashListener splashListener) =>
        Call("sdkIsInit", sdkInitListener, splashListener);

    public static void initNativeBanner(SetNativeBannerListener listener) => Call("initNativeBanner", listener);

    /// <summary>
    /// Shares its Java name with the short overload, so the number, types and order of the
    /// arguments alone tell the two apart.
    /// </summary>
    public static void initNativeBanner(int gravity, int type, int width, int height, int margeTop, int margeBotom,
        int margeLeft, int margeRight, SetNativeBannerListener listener) =>
        Call("initNativeBanner", gravity, type, width, height, margeTop, margeBotom, margeLeft, margeRight, listener);

    public static void loadNativeBanner() => Call("loadNativeBanner");

    public static void showNativeBanner() => Call("showNativeBanner");

    public static void hideNativeBanner() => Call("hideNativeBanner");

    public static bool isNativeBannerReady() => Ask("isNativeBannerReady");

    /// <summary>
    /// The spelling in the quotes is part of the call: the text, not the C# name, picks the Java
    /// method.
    /// </summary>
    public static void destoryNativeBanner() => Call("destoryNativeBanner");

    public static void initBanner(SetBannerListener listener) => Call("initBanner", listener);

    public static void initBanner(int gravity, int margeTop, int margeBotom, int margeLeft, int margeRight,
        SetBannerListener listener) =>
        Call("initBanner", gravity, margeTop, margeBotom, margeLeft, margeRight, listener);

    public static void loadBanner() => Call("loadBanner");

    public static void showBanner() => Call("showBanner");

    public static void hideBanner() => Call("hideBanner");

    public static bool isBannerReady() => Ask("isBannerReady");

    public static void destoryBanner() => Call("destoryBanner");

    public static void initReward(SetRewardListener listener) => Call("initReward", listener);

    public static void loadReward()
    {
        // A trace of the call, written at error level although nothing has failed.
        Log.Error("Reward:loadReward");
        Call("loadReward");
    }

    public static void showReward()
    {
        Log.Error("Reward:showReward");
        Call("showReward");
    }

    public static bool isRewardReady()
    {
        Log.Error("Reward:isRewardReady");
        return Ask("isRewardReady");
    }

    public static void destoryReward() => Call("destoryReward");

    public static void loadNative(string tag, SetNativeListener listener) => Call("loadNative", tag, listener);

    /// <summary>
    /// Gravity is a double here but an int for banners, and each is boxed as the type it has.
    /// </summary>
    public static void loadNative(string tag, int width, int height, double gravity, int margeTop, int margeBotom,
        int margeLeft, int margeRight, SetNativeListener listener) =>
        Call("loadNative", tag, width, height, gravity, margeTop, margeBotom, margeLeft, margeRight, listener);

    public static void showNative(string tag) => Call("showNative", tag);

    public static bool isNativeReady(string tag) => Ask("isNativeReady", tag);

    public static void destoryNative(string tag) => Call("destoryNative", tag);

    public static void initInterstitial(SetInterstitialListener listener) => Call("initInterstitial", listener);

    public static void loadInterstitial() => Call("loadInterstitial");

    public static void showInterstitial() => Call("showInterstitial");

    public static bool isInterstitialReady() => Ask("isInterstitialReady");

    public static void destoryInterstitial() => Call("destoryInterstitial");

    public static void closeInterstitial() => Call("closeInterstitial");

    public static void reportCustomEvent(string eventKey, string eventJsonStr)
    {
        Log.Info($"trackEvent： {eventKey}    eventJsonStr：  {eventJsonStr} ");
        Call("reportCustomEvent", eventKey, eventJsonStr);
    }

    /// <summary>
    /// A call without further arguments passes an empty array, not null.
    /// </summary>
    private static void Call(string method, params object[] arguments) => manager.Value.Call(method, arguments);

    private static bool Ask(string method, params object[] arguments) => manager.Value.Ask(method, arguments);
}
