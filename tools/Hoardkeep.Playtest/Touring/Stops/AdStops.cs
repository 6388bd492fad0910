namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The ads that fill the window. The banner is on every picture, and the native ad on a lost wave's.</summary>
internal static class AdStops
{
    public static TourStop[] All =>
        [new("ads-video", Video), new("ads-interstitial", Interstitial), new("ads-tips", Tips)];

    private static void Video(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(3));
        game.Wait(3);

        // The stand-in's video opens within the frame of a tap, so the bar can only be caught from here.
        RewardedVideo.Ask(() => { }, freeInEditor: false);
        tourist.Shot("waiting");
        game.Wait(1.8);
        tourist.Shot();
        game.Wait(1.5);
        tourist.Shot("watched");
    }

    // The stand-in shows its five tips in turn, to the banner as well as to the videos, so ten videos show each of
    // them at least once, with its advice in the box.
    private static void Tips(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(3));
        for (var tip = 0; tip < 10; tip++)
        {
            RewardedVideo.Ask(() => { }, freeInEditor: false);
            game.WaitUntil(() => game.Buttons.Contains("Ad.Close"), atMostSeconds: 5);
            tourist.Shot($"{tip}");
            game.WatchAd();
            game.Settle();
        }
    }

    private static void Interstitial(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(12));
        game.Away(600);
        game.CloseAnyAd();
        game.TapAndSettle("MainUIPanel.Fight", "MainUIPanel.Retry");
        game.WaitUntil(() => game.Screens.Contains("Ad"), atMostSeconds: 2);
        game.Settle();
        tourist.Shot();
    }
}
