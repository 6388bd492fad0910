namespace Hoardkeep.HouseAds;

/// <summary>
/// Stands in for the publisher's ad library behind the Java bridge. It uses no network: its ads are tips about the
/// game. The host calls <see cref="Deliver"/> or <see cref="Settle"/> after every frame.
/// </summary>
public sealed class HouseAdLibrary : IJavaBridge, IJavaObject
{
    private const string ClassName = "com.skarnel.ormletbridge.OrmletAdManager";

    private readonly Courier courier = new();
    private readonly Venue venue;
    private readonly FullScreenFormat video;
    private readonly FullScreenFormat interstitial;
    private readonly BannerFormat banner;
    private readonly BannerFormat nativeBanner;
    private readonly NativeFormat native;

    public HouseAdLibrary(AdSupply supply = AdSupply.Ready)
    {
        venue = new Venue(supply, courier);
        video = new FullScreenFormat(venue, isVideo: true);
        interstitial = new FullScreenFormat(venue, isVideo: false);
        banner = new BannerFormat(venue, showFailed: "onShowFailed");
        nativeBanner = new BannerFormat(venue, showFailed: "onAdShowFailed");
        native = new NativeFormat(venue);
    }

    public bool IsCoveringTheGame => venue.IsScreenTaken;

    /// <summary>Opens and closes what is due, and sends the callbacks on their way without waiting for them.</summary>
    public void Deliver() => courier.Deliver();

    /// <summary>Delivers until nothing is left to do, so that the same play always gives the same frames.</summary>
    public void Settle() => courier.Settle();

    public IJavaObject Create(string className) =>
        className == ClassName ? this : throw new TypeLoadException($"There is no Java class {className}");

    public IJavaObject CallStatic(string className, string method) =>
        throw new MissingMethodException(className, method);

    public void Call(string method, params object[] arguments)
    {
        // Whatever lies between a call's first and last argument is layout, which the cards decide for themselves.
        Action call = (method, arguments) switch
        {
            ("sdkIsInit", [JavaProxy start, JavaProxy splash]) => () => Start(start, splash),
            ("initReward", [JavaProxy listener]) => () => video.Init(listener),
            ("loadReward", []) => video.Load,
            ("showReward", []) => video.Show,
            ("destoryReward", []) => video.Discard,
            ("initInterstitial", [JavaProxy listener]) => () => interstitial.Init(listener),
            ("loadInterstitial", []) => interstitial.Load,
            ("showInterstitial", []) => interstitial.Show,
            ("closeInterstitial", []) => interstitial.Close,
            ("destoryInterstitial", []) => interstitial.Discard,
            ("initBanner", [.., JavaProxy listener]) => () => banner.Init(listener),
            ("loadBanner", []) => banner.Load,
            ("showBanner", []) => banner.Show,
            ("hideBanner", []) => banner.Hide,
            ("destoryBanner", []) => banner.Discard,
            ("initNativeBanner", [.., JavaProxy listener]) => () => nativeBanner.Init(listener),
            ("loadNativeBanner", []) => nativeBanner.Load,
            ("showNativeBanner", []) => nativeBanner.Show,
            ("hideNativeBanner", []) => nativeBanner.Hide,
            ("destoryNativeBanner", []) => nativeBanner.Discard,
            ("loadNative", [string tag, .., JavaProxy listener]) => () => native.Load(tag, listener),
            ("showNative", [string tag]) => () => native.Show(tag),
            ("destoryNative", [string tag]) => () => native.Remove(tag),
            ("reportCustomEvent", [string key, string]) => () => Log.Info($"The stand-in ads report {key} to nobody"),
            _ => throw new MissingMethodException(ClassName, method),
        };
        call();
    }

    public bool Ask(string method, params object[] arguments) => (method, arguments) switch
    {
        ("isRewardReady", []) => video.IsReady,
        ("isInterstitialReady", []) => interstitial.IsReady,
        ("isBannerReady", []) => banner.IsReady,
        ("isNativeBannerReady", []) => nativeBanner.IsReady,
        ("isNativeReady", [string tag]) => native.IsReady(tag),
        _ => throw new MissingMethodException(ClassName, method),
    };

    private void Start(JavaProxy start, JavaProxy splash)
    {
        const int IdsAndKeys = 10;
        courier.Tell(start, "initSuccess", ["house", .. Enumerable.Repeat("", IdsAndKeys)]);
        courier.Tell(splash, "splashEnd");
    }
}
