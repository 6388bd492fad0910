using System.Runtime.CompilerServices;

namespace Quillane.Threading;

/// <summary>The one crossing to the main thread: what other threads queue here runs in the next frame.</summary>
public sealed class LoomUtils : Component
{
    public const int maxThreads = 8;

    private static readonly PerRun<LoomUtils?> _current = new();
    private static readonly PerRun<bool> initialized = new();

    // Boxed, so that a thread which outlives its run counts itself out of that run and not out of the next.
    private static readonly PerRun<StrongBox<int>> numThreads = new(() => new());

    // Each queue is its own lock. No action runs under a lock, so an action may queue more.
    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];

    // An ad that covers the paused game still reports to it, and what it reports, such as a reward earned, can't wait
    // for the ad to close.
    protected override bool RunsWhilePaused => true;

    public static LoomUtils? Current
    {
        get
        {
            Initialize();
            return _current.Value;
        }
    }

    /// <summary>Makes the dispatcher unless a scene holds one. Call it before another thread queues.</summary>
    public static void Initialize()
    {
        if (!initialized.Value)
            Stage.Add(new SceneObject("TrelkLoomComponent").With(new LoomUtils()));
    }

    /// <summary>Safe from any thread. The action runs in the first frame after the delay, in seconds.</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        if (Current is not { } loom)
            return;

        if (time == 0)
        {
            lock (loom._actions)
                loom._actions.Add(action);
        }
        else
        {
            lock (loom._delayed)
                loom._delayed.Add(new((float)Time.Elapsed + time, action));
        }
    }

    /// <summary>Runs an action on a pool thread, first waiting for its turn while too many are running.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        var running = numThreads.Value;
        while (Volatile.Read(ref running.Value) >= maxThreads)
            Thread.Sleep(1);
        Interlocked.Increment(ref running.Value);
        ThreadPool.QueueUserWorkItem(_ => RunAction(a, running));
    }

    protected override void OnCreated()
    {
        _current.Value = this;
        initialized.Value = true;
        Stage.Keep(Owner);
    }

    protected override void OnFrame()
    {
        TakeActions();
        foreach (var action in _currentActions)
            action();

        TakeDueItems();
        foreach (var item in _currentDelayed)
            item.action();
    }

    protected override void OnDisabled()
    {
        if (_current.Value == this)
            _current.Value = null;
    }

    private static void RunAction(Action action, StrongBox<int> running)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // There is nobody to tell, and an exception that left a pool thread would end the game.
        }
        finally
        {
            Interlocked.Decrement(ref running.Value);
        }
    }

    private void TakeActions()
    {
        _currentActions.Clear();
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
    }

    private void TakeDueItems()
    {
        _currentDelayed.Clear();
        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (item.time <= Time.Elapsed)
                    _currentDelayed.Add(item);
            }

            foreach (var item in _currentDelayed)
                _delayed.Remove(item);
        }
    }
}
