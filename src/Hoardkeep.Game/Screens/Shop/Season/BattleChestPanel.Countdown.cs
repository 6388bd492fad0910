/*
 * Runs the season's clock and moves the profile on when it ends. CheckBattleChest resumes the
 * clock from the saved seconds, or ends a season whose time is up. The end goes in steps: the
 * profile changes, the rows are refilled after a short break, and a frame later the new duration
 * is set and the clock launched again.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

// The season's countdown, and the change to the next season.
public sealed partial class BattleChestPanel
{
    private const float SeasonBreak = 0.15f;

    private readonly CountDownProcess battleChestCountDownProgress = new();
    private Label countDownTxt = null!;

    public BattleChestPanel()
    {
        // One process serves all seasons, so the handlers are added once here and not at each
        // launch, where they would pile up.
        battleChestCountDownProgress.TimeUpdateCallback += BattleChestTimeDurationUpdate;
        battleChestCountDownProgress.TerminateCallback += BattleChestTimeDurationFinish;
    }

    public CountDownProcess BattleChestCountDownProgress => battleChestCountDownProgress;

    public void StartCountDown(int seconds) => battleChestCountDownProgress.Launch(seconds);

    private void CheckBattleChest()
    {
        HomeButton.Bar.Active = false;
        if (!Flags.IsBattleChestView || !Season.BattleChestRunning)
            return;

        if (Season.IsRunning())
        {
            Log.Info("<color=cyan>=>Seasison Current</color>");
            StartCountDown(Season.SeasisonDurationInSecs);
        }
        else
        {
            Log.Info("<color=cyan>=>Next seasison</color>");
            Run(IeFinishCountDown());
        }

        HomeButton.SetInfo();
    }

    private void BattleChestTimeDurationUpdate(int current)
    {
        // Saving the remaining seconds in the profile is what lets CheckBattleChest resume the
        // clock.
        Season.SeasisonDurationInSecs = current;
        countDownTxt.Text = $"{Texts.Get(countDownLocalTxt)}: {TimeUtils.FormatTime(current)}";
    }

    private void BattleChestTimeDurationFinish()
    {
        Log.Info("<color=cyan>=>BattleChestTimeDurationFinish</color>");
        // The season number moves on before the claims and data are reset, and IeSetINfo refills
        // the rows only afterwards, so that they show the new season.
        Season.AddSeasison(1);
        Season.InitBattleChestClaimInfo();
        Season.ResetData();
        Run(IeSetINfo());
    }

    private IEnumerator<Wait> IeFinishCountDown()
    {
        yield return Wait.EndOfFrame;
        BattleChestTimeDurationFinish();
    }

    private IEnumerator<Wait> IeSetINfo()
    {
        yield return Wait.Seconds(SeasonBreak);
        SetInfoBattleChestItem();
        Run(IeStartCountdown());
    }

    private IEnumerator<Wait> IeStartCountdown()
    {
        yield return Wait.EndOfFrame;
        Season.SetSeasionDuration();
        StartCountDown(Season.SeasisonDurationInSecs);
    }
}
