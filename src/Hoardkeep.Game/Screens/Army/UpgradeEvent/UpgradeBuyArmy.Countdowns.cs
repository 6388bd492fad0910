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
        countDownShowUpgradeEvent.Start(seconds);
    }

    public void StartCountDownUpgradeEvent(int seconds)
    {
        SetVideoInfo();
        countDownShowUpgradeEvent.Terminate();
        HomePanel.SetActiveUpgradeArmy(true);
        countDownUpgradeEvent.Start(seconds);
    }

    private static void ShowEventTime(int seconds)
    {
        HomePanel.UpgradeArmyCountDownTxt.Text = TimeUtils.FormatTime(seconds);
        Event.UpgradeTimeRemaining = seconds;
    }

    private void ResumeCountdowns()
    {
        if (Event.IsShowUpgradeArmyEvent())
            StartCountdownShowUpgradeEvent(Event.ShowEventTimeRemaining);
        if (Event.IsUpgradeArmyEvent())
            StartCountDownUpgradeEvent(Event.UpgradeTimeRemaining);
    }

    private void ShowOfferTime(int seconds)
    {
        Event.ShowEventTimeRemaining = seconds;
        countdownTxt.Text = TimeUtils.FormatTime(seconds);
    }

    private void EndOffer()
    {
        countdownTxt.Text = "";
        bar.Active = false;
        Event.ResetVideoCount();

        // A countdown that is ended early may still report one more second, which would bring the offer back.
        Event.ShowEventTimeRemaining = 0;
    }

    private void EndEvent()
    {
        bar.Active = false;
        HomePanel.SetActiveUpgradeArmy(false);
        Event.ResetVideoCount();
        EventManager.Instance.Raise(upgradeArmyEndEvent);
        Event.ShowEventTimeRemaining = Event.UpgradeTimeRemaining = 0;
    }
}
