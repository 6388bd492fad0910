/*
 * Holds the run's running components, those awaiting a first frame, and queued destructions. A
 * component reports here whenever its running state flips. A playing step then gives first frames,
 * ordinary frames and, last of all, the destructions.
 */
namespace Hoardkeep.Engine.Scenes;

/// <summary>Calls the running components at their moments of the frame.</summary>
internal static class Lifecycle
{
    private static readonly PerRun<LiveList<Component>> Running = new(() => new());
    private static readonly PerRun<Queue<Component>> Newcomers = new(() => []);
    private static readonly PerRun<Queue<Action>> Doomed = new(() => []);

    public static void Track(Component component)
    {
        if (!component.IsRunning)
        {
            Running.Value.Remove(component);
            return;
        }

        Running.Value.Add(component);
        if (!component.HadFirstFrame)
            Newcomers.Value.Enqueue(component);
    }

    /// <summary>
    /// Paused steps do not empty this queue, so what is doomed during a pause stays until play goes
    /// on.
    /// </summary>
    public static void Doom(Action destroy) => Doomed.Value.Enqueue(destroy);

    public static void RunFirstFrames()
    {
        // Components enabled by a first frame join this queue and get theirs in the same pass.
        while (Newcomers.Value.TryDequeue(out var component))
        {
            // Switching off and on before the first frame queues a component twice; the second
            // turn ends here.
            if (component.HadFirstFrame || !component.IsRunning)
                continue;
            // Set before the callbacks, or one that switches its component off and on would queue
            // it again.
            component.HadFirstFrame = true;

            // Android reports the launch itself as a resume.
            if (Device.Platform == PlatformKind.Android && !Runtime.IsPaused)
                Log.Guard(component, static newcomer => newcomer.OnPause(false));
            Log.Guard(component, static newcomer => newcomer.OnFirstFrame());
        }
    }

    public static void RunFrames()
    {
        foreach (var component in Running.Value)
        {
            // A component enabled during this pass waits for its first frame in the next step.
            if (component.HadFirstFrame && (!Runtime.IsPaused || component.RunsWhilePaused))
                Log.Guard(component, static running => running.OnFrame());
        }
    }

    public static void NotifyPause(bool isPaused)
    {
        foreach (var component in Running.Value)
            Log.Guard((component, isPaused), static notice => notice.component.OnPause(notice.isPaused));
    }

    public static void NotifyQuit()
    {
        foreach (var component in Running.Value)
            Log.Guard(component, static running => running.OnQuit());
    }

    public static void DestroyDoomed()
    {
        while (Doomed.Value.TryDequeue(out var destroy))
            destroy();
    }
}
