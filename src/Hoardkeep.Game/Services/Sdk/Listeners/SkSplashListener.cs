namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library about the end of its own splash screen.</summary>
public sealed class SkSplashListener() : SdkListener("com.skarnel.impl.SkSplashListener")
{
    public event Action? SplashEnd;

    public void splashEnd() => Report("qqxj ---------------call ormlet SkSplashListener splashEnd", SplashEnd);
}
