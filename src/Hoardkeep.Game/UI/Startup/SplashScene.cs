/*
 * Shows the logos first, then loads the game scene, and stays on top until MapLoadedEvent lets the
 * group fade and the owner be destroyed. The location lookup runs alongside and only logs its
 * outcome, so the splash does not wait for it.
 */
namespace Hoardkeep.Game.UI.Startup;

/// <summary>Fades in two logos, loads the game beneath them, and leaves when the first map is up.</summary>
public sealed partial class SplashScene : View
{
    private const float LogoSeconds = 0.5f;
    private const float SecondLogoDelay = 0.25f;
    private const float LeaveSeconds = 0.3f;

    private Image dravelImg = null!;
    private Image quorvinImg = null!;
    private Widget canvasGroup = null!;

    protected override void OnFirstFrame()
    {
        // The splash must outlast the change of scene, because it is still needed when the map
        // reports that it is loaded.
        Stage.Keep(Owner);
        EventManager.Instance.AddListener<MapLoadedEvent>(OnMapLoaded);
        Run(IeGetLocation());
        dravelImg.Color = quorvinImg.Color = ColorUtils.Faded;
        dravelImg.FadeTo(1, LogoSeconds);
        // The second logo is complete after 0.25 + 0.5 = 0.75 seconds, and only then does the load
        // begin.
        quorvinImg.FadeTo(1, LogoSeconds).Delayed(SecondLogoDelay)
            .OnComplete(() => Stage.Load(GameLauncher.GameSceneIndex));
    }

    protected override void OnDestroyed() => EventManager.Instance.RemoveListener<MapLoadedEvent>(OnMapLoaded);

    private static IEnumerator<Wait> IeGetLocation()
    {
        if (!Device.IsOnline)
        {
            Log.Info("Error. Check internet connection!");
            yield break;
        }

        yield return Wait.For(GeoLocationService.GetGeoLocation());
        if (GeoLocationService.IsSuccess)
            Log.Info($"<color=cyan>Location=>{GeoLocationService.GeoData?.Country}</color>");
        Log.Info($"<color=cyan>Success=>{GeoLocationService.IsSuccess}</color>");
    }

    private void OnMapLoaded(MapLoadedEvent e) => canvasGroup.AlphaTo(0, LeaveSeconds).OnComplete(Owner.Destroy);
}
