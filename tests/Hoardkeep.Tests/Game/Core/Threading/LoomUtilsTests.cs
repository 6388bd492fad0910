/*
 * Checks that actions queued through LoomUtils run on the thread that steps the engine, and in
 * which frame. LoomUtils is initialised once the engine exists, and nothing queued runs until a
 * test calls Step.
 */
namespace Hoardkeep.Tests.Game.Core.Threading;

public sealed class LoomUtilsTests : IDisposable
{
    private readonly TestEngine engine = new();

    public LoomUtilsTests() => LoomUtils.Initialize();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void What_other_threads_queue_runs_on_the_main_thread_with_nothing_lost()
    {
        List<int> threads = [];
        // The plain list needs no lock, because the actions that write to it all run later, on one
        // thread.
        Parallel.For(0, 2000, _ => LoomUtils.QueueOnMainThread(() => threads.Add(Environment.CurrentManagedThreadId)));
        Assert.Empty(threads);

        engine.Step();
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 2000), threads);
    }

    [Fact]
    public void An_action_queued_by_an_action_waits_a_frame_and_a_delayed_one_waits_its_time()
    {
        List<(string, long)> runs = [];
        LoomUtils.QueueOnMainThread(() => runs.Add(("delayed", Time.Frame)), 0.35f);
        LoomUtils.QueueOnMainThread(() => LoomUtils.QueueOnMainThread(() => runs.Add(("nested", Time.Frame))));
        // With frames of 0.1 seconds, 0.35 is first passed in frame 4. The outer action runs in
        // frame 1, so the nested one gets frame 2.
        engine.Step(frames: 8, seconds: 0.1f);

        Assert.Equal([("nested", 2), ("delayed", 4)], runs);
    }
}
