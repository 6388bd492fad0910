using System.Collections.Concurrent;

namespace Hoardkeep.HouseAds;

/// <summary>
/// Carries the library's work to the right thread: callbacks to one of its own, changes of the screen to the main one.
/// Both wait for the gap between two frames. The thread lives only while there is something to tell.
/// </summary>
internal sealed class Courier
{
    private readonly ConcurrentQueue<Action> callbacks = [];
    private readonly ConcurrentQueue<Action> screenWork = [];
    private Thread? thread;

    public void Tell(JavaProxy? listener, string method, params object[] arguments) =>
        callbacks.Enqueue(() => listener?.Invoke(method, arguments));

    public void BetweenFrames(Action work) => screenWork.Enqueue(work);

    public void Deliver()
    {
        Drain(screenWork);
        if (callbacks.IsEmpty || thread is { IsAlive: true })
            return;

        thread = new Thread(RunCallbacks) { Name = "Ads", IsBackground = true };
        thread.Start();
    }

    public void Settle()
    {
        while (!callbacks.IsEmpty || !screenWork.IsEmpty)
        {
            Deliver();
            thread?.Join();
        }
    }

    private static void Drain(ConcurrentQueue<Action> queue)
    {
        while (queue.TryDequeue(out var action))
            Log.Guard(action);
    }

    private void RunCallbacks() => Drain(callbacks);
}
