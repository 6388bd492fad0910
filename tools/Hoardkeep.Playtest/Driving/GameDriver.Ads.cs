using Hoardkeep.HouseAds;

namespace Hoardkeep.Playtest.Driving;

// Sitting through ads.
public partial class GameDriver
{
    private HouseAdLibrary ads = null!;

    /// <summary>Sits through the ad that was just asked for, and closes it with its reward.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Buttons.Contains("Ad.Close"), atMostSeconds: 5);
        Tap("Ad.Close");
        Step();
    }

    /// <summary>Taps each button in turn, sits through its video, and lets the screens settle.</summary>
    public void TapAndWatchAd(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            Tap(button);
            WatchAd();
            Settle();
        }
    }

    /// <summary>For the places where an interstitial may or may not be due.</summary>
    public void CloseAnyAd()
    {
        if (ads.IsCoveringTheGame)
            WatchAd();
    }
}
