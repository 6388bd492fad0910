/*
 * Runs the two countdowns of Class One, of which starting one terminates the other. Each tick
 * writes the time left to both the screen and the profile, and ResumeCountdowns starts again from
 * those saved times. The end callbacks hide what their countdown showed and clear the video count.
 */
namespace Hoardkeep.Game.Screens.Army.UpgradeEvent;

// Class One: the time left to watch the videos, and then the time for which the event runs.
public sealed partial class UpgradeBuyArmy
{
    private readonly UpgradeArmyEndEvent upgradeArmyEndEvent = new();
    private readonly PlayCountdown countDownShowUpgradeEvent;
    private readonly PlayCountdown countDownUpgradeEvent;
    private Label countdownTxt = null!;

    public void StartCountdownShowUpgradeEvent(int seconds)
    {
        countDownUpgradeEvent.Terminate();
        CheckShowBar();
        // The time runs even where CheckShowBar keeps the tile hidden.
        countDownShowUpgradeEvent.Launch(seconds);
    }

    public void StartCountDownUpgradeEvent(int seconds)
    {
        SetVideoInfo();
        countDownShowUpgradeEvent.Terminate();
        HomePanel.SetActiveUpgradeArmy(true);
        countDownUpgradeEvent.Launch(seconds);
    }

    private static void ShowEventTime(int seconds)
    {
        HomePanel.UpgradeArmyCountDownTxt.Text = TimeUtils.FormatTime(seconds);
        // Saved at each tick, so that the event can resume from here.
        UpgradeEvent.UpgradeTimeRemaining = seconds;
    }

    private void ResumeCountdowns()
    {
        if (UpgradeEvent.IsShowUpgradeArmyEvent())
            StartCountdownShowUpgradeEvent(UpgradeEvent.ShowEventTimeRemaining);
        // Checked apart from the offer and after it: if both hold, the event wins, because
        // starting it terminates the offer's countdown.
        if (UpgradeEvent.IsUpgradeArmyEvent())
            StartCountDownUpgradeEvent(UpgradeEvent.UpgradeTimeRemaining);
    }

    private void ShowOfferTime(int seconds)
    {
        UpgradeEvent.ShowEventTimeRemaining = seconds;
        countdownTxt.Text = TimeUtils.FormatTime(seconds);
    }

    private void EndOffer()
    {
        countdownTxt.Text = "";
        bar.Active = false;
        UpgradeEvent.ResetVideoCount();

        // A countdown that is ended early may still report one more second, which would bring the offer back.
        UpgradeEvent.ShowEventTimeRemaining = 0;
    }

    private void EndEvent()
    {
        bar.Active = false;
        HomePanel.SetActiveUpgradeArmy(false);
        UpgradeEvent.ResetVideoCount();
        EventManager.Instance.Raise(upgradeArmyEndEvent);
        // Cleared here for the same reason as in EndOffer: a late tick may have written a second
        // back.
        UpgradeEvent.ShowEventTimeRemaining = UpgradeEvent.UpgradeTimeRemaining = 0;
    }
}
