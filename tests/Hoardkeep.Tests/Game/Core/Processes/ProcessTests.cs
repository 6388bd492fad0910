/*
 * Drives a ProcessManager by hand to check countdowns, follow-ups and interpolations. Launch hooks
 * up the handlers that write to the shared list and then starts the process; Tick passes each
 * number to the manager as one frame of that many seconds. Time away is a separate matter: a test
 * pauses the manager, moves the engine's clock and resumes. The list therefore shows both which
 * callbacks ran and in what order.
 */
namespace Hoardkeep.Tests.Game.Core.Processes;

public sealed class ProcessTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly ProcessManager manager = new();
    private readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_countdown_reports_each_full_second_drops_the_surplus_and_ends_once()
    {
        Launch(new CountDownProcess(3, 0));
        // The frames add up to 4.6 seconds but count just two. 0.6 + 0.6 gives one second and
        // drops 0.2, 2.5 gives one and drops 1.5, and 0.9 is not yet enough. The 0.2 that follows
        // completes the third.
        Tick(0.6f, 0.6f, 2.5f, 0.9f);
        Assert.Equal(["3", "2", "1"], heard);

        Tick(0.2f, 1, 1);
        Assert.Equal(["3", "2", "1", "0", "ended at 0"], heard);
    }

    [Theory]
    [InlineData(40, 60, false)]
    [InlineData(60, 40, false)]
    [InlineData(100, 0, true)]
    [InlineData(5000, 0, true)]
    [InlineData(-50, 100, false)]
    public void Time_away_is_taken_off_once_however_often_the_game_resumes(int away, int left, bool ends)
    {
        var countDown = Launch(new CountDownProcess(100, 0));
        manager.PauseProcesses(true);
        engine.Clock.Advance(away);
        manager.PauseProcesses(false);
        // A second resume without a new pause must take nothing more: 40 seconds away leave 60,
        // not 20. A clock that was set back by 50 leaves the full 100.
        manager.PauseProcesses(false);
        Tick(0.1f);

        Assert.Equal(left, countDown.Current);
        string[] caughtUp = away > 0 ? ["100", $"{left}"] : ["100"];
        Assert.Equal(ends ? [.. caughtUp, "ended at 0"] : caughtUp, heard);
    }

    [Fact]
    public void A_held_countdown_counts_neither_frames_nor_a_pause_that_ends_while_it_is_held()
    {
        var countDown = Launch(new CountDownProcess(100, 0));
        countDown.Hold(true);
        manager.PauseProcesses(true);
        engine.Clock.Advance(30);
        manager.PauseProcesses(false);
        Tick(1, 1);
        Assert.Equal(100, countDown.Current);

        countDown.Hold(false);
        manager.PauseProcesses(true);
        engine.Clock.Advance(30);
        manager.PauseProcesses(false);
        Tick(1);
        // 100 - 30 - 1 = 69. Had the pause during the hold been made up for later, 39 would be
        // left.
        Assert.Equal(69, countDown.Current);
    }

    [Theory]
    [InlineData(PlatformKind.Android, 8)]
    [InlineData(PlatformKind.IPhone, 9)]
    public void A_play_time_countdown_ignores_time_away_and_holds_still_on_iPhone_only(PlatformKind platform, int left)
    {
        using var phone = new TestEngine(new RuntimeSetup { Platform = platform });
        var countDown = Launch(new CountDownProcessPause(10, 0));
        manager.PauseProcesses(true);
        phone.Clock.Advance(60);
        // This frame comes while the manager is paused. Android counts it as well as the one after
        // the resume, 10 - 2 = 8; iPhone counts the later one alone, 9. The 60 seconds on the
        // clock matter to neither.
        Tick(1);
        manager.PauseProcesses(false);
        Tick(1);

        Assert.Equal(left, countDown.Current);
    }

    [Fact]
    public void A_cancelled_process_leaves_without_its_handlers_or_follow_ups()
    {
        var countDown = Launch(new CountDownProcess(2, 0));
        var followUp = new CountDownProcess(9, 0);
        countDown.Attach(followUp);
        countDown.Cancel();
        Tick(0.1f, 1, 1, 1);

        Assert.Equal(["2"], heard);
        Assert.Equal(ProcessState.CREATED, followUp.State);
    }

    [Fact]
    public void A_process_launched_by_a_handler_runs_in_that_tick_but_a_follow_up_in_the_next()
    {
        var (first, launched, followUp) = (new CountDownProcess(1, 0), new TimedProcess(9), new TimedProcess(9));
        first.TerminateCallback += () => manager.LaunchProcess(launched);
        first.Attach(followUp);
        Launch(first);
        // The first process ends in frame one. What its handler launched gets both frames, so its
        // t is 2, while the attached follow-up gets the second frame alone.
        Tick(1, 1);

        Assert.Equal((2, 1), (launched.t, followUp.t));
    }

    [Fact]
    public void Launching_a_listed_countdown_restarts_it_without_doubling_its_pace()
    {
        var countDown = Launch(new CountDownProcess(2, 0));
        countDown.TerminateCallback += () => manager.LaunchProcess(countDown);
        // Both launches report the starting 2. A countdown listed twice would lose two seconds a
        // frame, but it goes 1, then 0. The end handler launches it once more in the second frame,
        // and the third brings it to 1.
        manager.LaunchProcess(countDown);
        Tick(1, 1, 1);

        Assert.Equal(["2", "2", "1", "0", "ended at 0", "2", "1"], heard);
    }

    [Fact]
    public void A_throwing_handler_costs_only_its_own_call()
    {
        var (failsAtEnd, failsEverySecond) = (new CountDownProcess(1, 0), new CountDownProcess(2, 0));
        failsAtEnd.TerminateCallback += () => throw new InvalidOperationException("end");
        failsEverySecond.TimeUpdateCallback += seconds =>
        {
            // The starting 2 passes and the reports of 1 and 0 throw, which makes the two failures
            // counted below. The countdown still has to reach its end.
            if (seconds < 2)
                throw new InvalidOperationException("second");
        };
        manager.LaunchProcess(failsAtEnd);
        manager.LaunchProcess(failsEverySecond);
        Launch(new CountDownProcess(3, 0));
        Tick(1, 1, 1, 1);

        Assert.Equal(["3", "2", "1", "0", "ended at 0"], heard);
        var failures = engine.TakeExceptions();
        Assert.Equal((1, 2), (failures.Count(line => line.Contains(": end")), failures.Count(line => line.Contains(": second"))));
        Assert.Equal(ProcessState.TERMINATED, failsEverySecond.State);
    }

    [Fact]
    public void An_interpolation_waits_out_its_delay_and_lands_exactly_on_its_end()
    {
        var (box, process) = (new SceneObject(), new TransformInterpolateProcess());
        process.SetInfo(box, Vector3.Zero, new(10, 0, 0), duration: 1, isWorldInterpolate: true, delay: 0.5f,
            onCompletedAction: () => heard.Add($"done at {box.Position.X}"));
        manager.LaunchProcess(process);
        // The second frame ends the delay at 0.6 and its surplus of 0.1 is dropped, so 0.25 of the
        // one-second move is done: 2.5 out of 10.
        Tick(0.3f, 0.3f, 0.25f);
        Assert.Equal(2.5f, box.Position.X);

        // 0.25 + 0.9 overshoots the duration, yet the box stops at 10, and the extra frame must
        // not complete the move again.
        Tick(0.9f, 1);
        Assert.Equal(["done at 10"], heard);
    }

    private T Launch<T>(T countDown) where T : WholeSecondCountDown
    {
        // The handlers go on before the launch, or the report of the starting value would be
        // missed.
        countDown.TimeUpdateCallback += seconds => heard.Add($"{seconds}");
        countDown.TerminateCallback += () => heard.Add($"ended at {countDown.Current}");
        manager.LaunchProcess(countDown);
        return countDown;
    }

    private void Tick(params float[] frames) => Array.ForEach(frames, manager.UpdateProcesses);
}
