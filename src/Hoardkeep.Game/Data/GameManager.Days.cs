namespace Hoardkeep.Game.Data;

// A day that begins while the game runs or waits in the background brings what a launch on a new day brings.
public sealed partial class GameManager
{
    private int nextMidnight;

    // A new day's reward that waits for the player to be back on the home screen alone.
    private bool isRewardOwed;

    // A day counts as over only once more than a whole day has passed since its midnight, so the checks wait for the
    // first second after the next one.
    private void CheckNewDay()
    {
        if (StoredTime.Now > nextMidnight)
        {
            nextMidnight = StoredTime.NextMidnight;
            PlayerProfile.LuckySpinProfile.OnNewDay();

            // The popup no longer counts the reward as taken. During a battle or at the end of a wave the reward waits
            // for the checks that follow every wave.
            Panels.DailyRewardPanel.IsClaim = false;
            isRewardOwed = true;
        }

        if (!isRewardOwed)
            return;
        if (!MainUIPanel.IsBeforeBattle)
            isRewardOwed = false;
        else if (IsHomeAlone())
        {
            isRewardOwed = false;
            PlayerProfile.DailyRewardProfile.CheckDailyReward();
        }
    }

    // Not over a screen or popup that the player has opened.
    private static bool IsHomeAlone() => CanvasProbe.Screens() is [var only] && only == Panels.MainUIPanel.UiElement.Name;
}
