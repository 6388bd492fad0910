namespace Hoardkeep.Game.Data;

// A day that begins while the game runs or waits in the background brings what a launch on a new day brings.
public sealed partial class GameManager
{
    private int nextMidnight;

    // A day counts as over only once more than a whole day has passed since its midnight, so the checks wait for the
    // first second after the next one.
    private void CheckNewDay()
    {
        if (StoredTime.Now <= nextMidnight)
            return;

        nextMidnight = StoredTime.NextMidnight;
        PlayerProfile.LuckySpinProfile.OnNewDay();

        // The popup no longer counts the reward as taken. A launch offers it at once; during a battle or at the end of
        // a wave it waits for the checks that follow every wave.
        var popup = Panels.DailyRewardPanel;
        popup.IsClaim = false;
        if (MainUIPanel.IsBeforeBattle && !popup.UiElement.IsVisible)
            PlayerProfile.DailyRewardProfile.CheckDailyReward();
    }
}
