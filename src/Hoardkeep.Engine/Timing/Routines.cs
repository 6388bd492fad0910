/*
 * Keeps a run's routines in a list that grows on a start and shrinks only in the sweep that ends
 * RunEndOfFrame. Run and RunEndOfFrame both poll it, and a routine's current wait decides which of
 * the two moves it on.
 */
namespace Hoardkeep.Engine.Timing;

/// <summary>The running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly PerRun<List<Routine>> Running = new(() => []);

    public static Routine Start(Component component, IEnumerator<Wait> steps)
    {
        var routine = new Routine(component, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            routine.Release();
            Log.Warning($"A routine was not started because {component.Owner.Name} is inactive");
            return routine;
        }

        // Listed before its first step, which runs at once, so that a StopAll from within that
        // step finds it.
        Running.Value.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component component)
    {
        // This only marks them, so a step may call it in the middle of a poll without shifting the
        // list.
        foreach (var routine in Running.Value)
        {
            if (routine.Component == component)
                routine.Stop();
        }
    }

    public static void Run() => Poll(atEndOfFrame: false);

    public static void RunEndOfFrame()
    {
        Poll(atEndOfFrame: true);
        Running.Value.RemoveAll(static routine =>
        {
            if (routine.IsRunning)
                return false;

            routine.Release();
            return true;
        });
    }

    private static void Poll(bool atEndOfFrame)
    {
        var running = Running.Value;
        // By index, as a step may start a routine and lengthen the list, which would make a
        // foreach throw. The newcomer is reached in this same pass, but a NextFrame wait begun in
        // this frame holds it back.
        for (var i = 0; i < running.Count; i++)
            running[i].Poll(atEndOfFrame);
    }
}
