namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The splash, and every card of the stand-in ad library.</summary>
public static class AdStops
{
    public static TourStop[] All =>
    [
        new("splash", tourist =>
        {
            tourist.Start().Wait(0.75);
            tourist.Shot();
        }),
        new("ads", tourist =>
        {
            var game = tourist.Start();
            game.Wait(4);
            AdManager.Instance.showNative("lose");
            game.Wait(0.1);
            tourist.Shot("banner-and-native");
            AdManager.Instance.hideNative("lose");

            RewardedVideo.Ask(() => { }, freeInEditor: false);
            tourist.Shot("waiting");
            game.Wait(1.8);
            tourist.Shot("video");
            game.Wait(1.5);
            tourist.Shot("video-watched");
            game.WatchAd();

            game.Away(60);
            AdManager.Instance.ShowInterstitialAds(null);
            game.Wait(1);
            tourist.Shot("interstitial");
        }),
    ];
}
