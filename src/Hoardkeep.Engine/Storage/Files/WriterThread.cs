namespace Hoardkeep.Engine.Storage.Files;

/// <summary>
/// Lets one reading or writing of the files go on at a time, and makes the writes that the game does not wait for on
/// a thread of their own. A write that fails is made again about once a second until it lands or a newer one comes.
/// The thread touches nothing but the files and its own fields.
/// </summary>
internal sealed class WriterThread(Action<Save> store, Action<Exception> failed, Action landed)
{
    private const long RetryDelay = 1000;

    // Guards the fields below.
    private readonly object gate = new();

    // The newest save that waits for the thread, and whether the thread is on its way.
    private Save? pending;
    private bool hasWriter;

    // Whether a read, a write or a setting aside is under way.
    private bool isBusy;

    // The newest save, while it has failed and nothing newer has come, and when it is made again, in milliseconds.
    private Save? unwritten;
    private long retryAt;

    private volatile bool isFailing;

    /// <summary>Whether the newest save failed and is still to land. Safe to ask from any thread.</summary>
    public bool IsFailing => isFailing;

    public void Write(Save save)
    {
        Exception? failure = null;
        Exclusive(() =>
        {
            // This save is newer than any still waiting, which would only undo it.
            lock (gate)
                (pending, unwritten) = (null, null);
            failure = Attempt(save);
        });
        Tell(failure);
    }

    public void WriteInBackground(Save save)
    {
        lock (gate)
        {
            (pending, unwritten) = (save, null);
            if (hasWriter)
            {
                Monitor.PulseAll(gate);
                return;
            }

            hasWriter = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => WritePending(), null);
    }

    /// <summary>Returns once no write is under way or waiting, though a failed one may still be made again.</summary>
    public void AwaitWrites()
    {
        lock (gate)
        {
            while (isBusy || pending is not null)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Runs the work once nothing else reads or writes the files, and alone.</summary>
    public void Exclusive(Action work)
    {
        lock (gate)
        {
            while (isBusy)
                Monitor.Wait(gate);
            isBusy = true;
        }

        try
        {
            work();
        }
        finally
        {
            lock (gate)
            {
                isBusy = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Forgets a failed save, as a new read starts afresh.</summary>
    public void Forget()
    {
        lock (gate)
            unwritten = null;
        isFailing = false;
    }

    // Answers why the save failed, or null; the caller tells of it once the files are free, for telling may be slow.
    private Exception? Attempt(Save save)
    {
        try
        {
            store(save);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isFailing = true;
            lock (gate)
            {
                // A newer save has come meanwhile, and goes in its place.
                if (pending is null)
                    (unwritten, retryAt) = (save, Environment.TickCount64 + RetryDelay);
                if (!hasWriter)
                {
                    hasWriter = true;
                    ThreadPool.UnsafeQueueUserWorkItem(_ => WritePending(), null);
                }
            }

            return exception;
        }

        if (isFailing)
        {
            isFailing = false;
            landed();
        }

        return null;
    }

    private void Tell(Exception? failure)
    {
        if (failure is not null)
            failed(failure);
    }

    private void WritePending()
    {
        while (true)
        {
            Save save;
            lock (gate)
            {
                for (long left; pending is null && unwritten is not null
                     && (left = retryAt - Environment.TickCount64) > 0;)
                    Monitor.Wait(gate, TimeSpan.FromMilliseconds(left));
                while (isBusy)
                    Monitor.Wait(gate);
                if ((pending ?? unwritten) is not { } next)
                {
                    hasWriter = false;
                    return;
                }

                (save, pending, unwritten, isBusy) = (next, null, null, true);
            }

            Exception? failure = null;
            try
            {
                failure = Attempt(save);
            }
            catch (Exception exception)
            {
                // Nothing on this thread would catch it, and the game goes on without this save.
                Log.Exception(exception);
            }
            finally
            {
                lock (gate)
                {
                    isBusy = false;
                    Monitor.PulseAll(gate);
                }
            }

            Tell(failure);
        }
    }
}
