namespace Hoardkeep.Playtest.Bots;

// The lucky bar, the fight and its gold.
public sealed partial class Bot
{
    private const string FightButton = "MainUIPanel.Fight";

    // How early or late a tap comes, as a standard deviation in seconds. People take more care after a loss.
    private const double CasualSlip = 0.18;
    private const double CarefulSlip = 0.05;

    private static LuckyArrow Arrow => HomePanel.LuckyBar.LuckyArrow;

    private static GameOverUIPanel EndOfWave => Panels.GameOverUiPanel;

    private void Fight()
    {
        var (level, wave) = (Profile.GameLevel, Profile.WaveCount + 1);

        // The first tutorial holds the arrow still.
        if (wave > 1)
            AimAtLuckyBar();
        game.Tap(FightButton);
        var (start, hold) = (Time.Elapsed, new BossHold());
        game.WaitUntil(
            () =>
            {
                hold.Watch();
                return GameController.Instance.State != GameState.InBattle;
            },
            atMostSeconds: 600,
            what: "the end of the fight");
        var seconds = Time.Elapsed - start;

        game.WaitUntil(() => EndOfWave.UiElement.IsVisible, atMostSeconds: 5);
        losingRun = EndOfWave.IsWin ? 0 : losingRun + 1;
        story.Fights.Add(new Fight(level, wave, EndOfWave.IsWin, seconds, purchases, merges)
        {
            Luck = GameController.Instance.LuckyAttackPercent,
            HeldSeconds = hold.Seconds,
            Army = [.. game.Army.Select(group => (int[])[group.Slot, (int)group.Type, group.Level])],
            Talents = [.. Profile.TalentProfile.TalentInfoList.Select(talent => talent.Level)],
        });
    }

    private void AimAtLuckyBar()
    {
        var side = Arrow.limitMoveX * 0.9f;
        game.WaitUntil(() => Arrow.Owner.LocalPosition.X < -side, atMostSeconds: 5);
        if (story.Player == Player.Pupil)
            return;
        if (story.Player == Player.Casual)
        {
            // Any moment of a whole sweep there and back, so that every place is as likely as its width.
            game.Wait(whim.NextDouble() * 4 * Arrow.limitMoveX / Arrow.Speed);
            return;
        }

        game.WaitUntil(() => Arrow.Owner.LocalPosition.X > -side, atMostSeconds: 5);
        var slip = (losingRun > 0 ? CarefulSlip : CasualSlip) * BellCurve();
        game.Wait(side / Arrow.Speed + slip - 2.0 / game.Setup.FramesPerSecond);
    }

    private double BellCurve() =>
        Math.Sqrt(-2 * Math.Log(1 - whim.NextDouble())) * Math.Cos(Math.Tau * whim.NextDouble());

    private void Collect()
    {
        const string Triple = "GameOverUIPanel.WatchVideo";
        game.Wait(3);
        game.WaitUntil(() => game.Buttons.Contains("GameOverUIPanel.Next"), atMostSeconds: 10);
        if (WatchesVideos && game.Buttons.Contains(Triple))
            Press(Triple);
        game.LeaveEndOfWave();
    }
}
