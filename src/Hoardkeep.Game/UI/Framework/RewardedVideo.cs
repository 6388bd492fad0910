namespace Hoardkeep.Game.UI.Framework;

/// <summary>What every button that offers a video does.</summary>
public static class RewardedVideo
{
    /// <summary>
    /// Runs exactly one of the two steps, possibly inside this call, and tells whether an ad started. In the editor the
    /// reward is granted at once, without one. From the moment the ad says that the reward is earned until its close
    /// pays it, a quit pays it as the close would, and every save holds what <paramref name="lend"/> puts into the
    /// profile: silently, as if paid, with a way to take it out again. A reward that is drawn as it is paid, such as a
    /// chest, a card or a new stock, is drawn there once, and the close pays that draw.
    /// </summary>
    public static bool Ask(
        Action onReward,
        Action? onSkip = null,
        bool waitingBar = true,
        bool freeInEditor = true,
        Func<Action?>? lend = null)
    {
        if (freeInEditor && Device.IsEditor)
        {
            Reward(onReward);
            return false;
        }

        var owed = new OwedVideo(onReward, lend);
        var started = AdManager.Instance.ShowRewardedVideo(owed.Pay, () =>
        {
            owed.Forgo();
            onSkip?.Invoke();
        });
        if (started && !owed.IsAnswered)
            GameManager.Instance.Checkpoints.OweFirst(owed);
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

    /// <summary>A video asked for, which owes its reward once the ad has said it is earned, until it is answered.</summary>
    private sealed class OwedVideo(Action onReward, Func<Action?>? lend) : IDebt
    {
        private Action? takeBack;

        public string Debtor => $"the video of {(onReward.Target?.GetType() ?? onReward.Method.DeclaringType)?.Name}";

        public bool IsOwed => !IsAnswered && AdManager.Instance.IsRewardEarned;

        /// <summary>Paid, by its close or a quit, or skipped.</summary>
        public bool IsAnswered { get; private set; }

        /// <summary>Pays once, however often it is asked: at the close, or at a quit that came first.</summary>
        public void Pay()
        {
            if (Answer())
                Reward(onReward);
        }

        public void Forgo() => Answer();

        // A quit before the close does what the close would have done: the video counts towards the player's class,
        // and then pays.
        public void Settle()
        {
            if (IsAnswered)
                return;

            Log.Guard(AdManager.Instance.ResetAdsParameter);
            Pay();
        }

        // What the close will pay, with the video counted towards the player's class as the close counts it.
        public void Lend()
        {
            var classification = Profile.UserClassifyProfle;
            classification.AddVideoCount(1);
            takeBack = () => classification.AddVideoCount(-1);
            if (lend?.Invoke() is { } screen)
            {
                takeBack = () =>
                {
                    screen();
                    classification.AddVideoCount(-1);
                };
            }
        }

        public void TakeBack()
        {
            var lent = takeBack;
            takeBack = null;
            lent?.Invoke();
        }

        private bool Answer()
        {
            if (IsAnswered)
                return false;

            IsAnswered = true;
            GameManager.Instance.Checkpoints.Forget(this);
            return true;
        }
    }
}
