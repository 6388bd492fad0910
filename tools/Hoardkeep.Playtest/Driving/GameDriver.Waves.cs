namespace Hoardkeep.Playtest.Driving;

// Playing a wave through.
public partial class GameDriver
{
    /// <summary>Taps Fight, and watches until the end-of-wave screen comes up.</summary>
    public void FightWave()
    {
        Tap("MainUIPanel.Fight");
        WaitUntil(() => Panels.GameOverUiPanel.UiElement.IsVisible);
    }

    /// <summary>Presses Next or Retry as soon as it shows, and sits through the interstitial if one comes.</summary>
    public void LeaveEndOfWave()
    {
        WaitUntil(() => Buttons.Contains("GameOverUIPanel.Next"), atMostSeconds: 10);
        TapAndSettle("GameOverUIPanel.Next");
        CloseAnyAd();
        Settle();
    }
}
