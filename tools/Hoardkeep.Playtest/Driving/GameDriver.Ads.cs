using Hoardkeep.HouseAds;

namespace Hoardkeep.Playtest.Driving;

// The world outside the game: ads, and the browser.
public partial class GameDriver
{
    private readonly List<Uri> openedLinks = [];
    private HouseAdLibrary ads = null!;

    public IReadOnlyList<Uri> OpenedLinks => openedLinks;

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
