namespace Hoardkeep.Game.UI.Framework;

/// <summary>What every button that offers a video does.</summary>
public static class RewardedVideo
{
    /// <summary>
    /// Runs exactly one of the two steps, possibly inside this call, and tells whether an ad started. In the editor the
    /// reward is granted at once, without one.
    /// </summary>
    public static bool Ask(Action onReward, Action? onSkip = null, bool waitingBar = true, bool freeInEditor = true)
    {
        if (freeInEditor && Device.IsEditor)
        {
            Reward(onReward);
            return false;
        }

        var started = AdManager.Instance.ShowRewardedVideo(() => Reward(onReward), onSkip);
        if (started && waitingBar)
            Panels.AdsPanelUI.Bar.Active = true;
        return started;
    }

    // A watched video can't be watched again: whatever it paid, or what a screen now owes for it, goes to the disk in
    // the frame that shows it, rather than at the next second.
    private static void Reward(Action onReward)
    {
        try
        {
            onReward();
        }
        finally
        {
            GameManager.Instance.Checkpoints.SaveSoon();
        }
    }
}
