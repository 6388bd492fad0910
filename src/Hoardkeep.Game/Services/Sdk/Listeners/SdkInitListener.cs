namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears whether the ad library has started, and on which store channel.</summary>
public sealed class SdkInitListener() : SdkListener("com.skarnel.impl.SdkInitListener")
{
    /// <summary>Hears the store channel, and the identifiers and keys that the library was set up with.</summary>
    public delegate void Started(string channel, string thirdAppId, string thirdAppKey, string splashId,
        string bannerId, string nativeId, string interstitialId, string rewardId, string umeng_appkey,
        string reyun_appkey, string faxing_appid);

    public event Started? InitSuccess;
    public event Action<string?>? InitFailed;

    public void initSuccess(string channel, string thirdAppId, string thirdAppKey, string splashId, string bannerId,
        string nativeId, string interstitialId, string rewardId, string umeng_appkey, string reyun_appkey,
        string faxing_appid) =>
        Report("qqxj ---------------call ormlet sdkinit initSuccess", () => InitSuccess?.Invoke(channel, thirdAppId,
            thirdAppKey, splashId, bannerId, nativeId, interstitialId, rewardId, umeng_appkey, reyun_appkey,
            faxing_appid));

    public void initFailed(string? msg) =>
        Report("qqxj ---------------call ormlet sdkinit initFailed", InitFailed, msg);
}
