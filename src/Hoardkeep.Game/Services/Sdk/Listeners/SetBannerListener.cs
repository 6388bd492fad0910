namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about the classic banner.</summary>
public sealed class SetBannerListener() : AdFormatListener(
    "com.skarnel.impl.listener.SkBannerListener",
    prefix: "qqxj ---------------call ormlet banner",
    loadFailed: "onAdLoadedFailed:",
    showFailed: "onShowFailed ");
