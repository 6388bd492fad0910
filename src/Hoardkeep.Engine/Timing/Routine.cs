namespace Hoardkeep.Engine.Timing;

/// <summary>
/// Steps that wait across frames. A routine ends when its component's object is deactivated. One that ends before its
/// last step is released at the end of the frame: what its steps hold in a <c>using</c> or <c>finally</c> is let go.
/// </summary>
public sealed class Routine
{
    private readonly int ownerSpell;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSince;
    private bool isStopped;

    internal Routine(Component component, IEnumerator<Wait> steps)
    {
        Component = component;
        ownerSpell = component.Owner.LiveSpell;
        this.steps = steps;
    }

    public bool IsRunning =>
        !isStopped && steps is not null && !Component.IsDestroyed
        && Component.Owner.IsLive && Component.Owner.LiveSpell == ownerSpell;

    internal Component Component { get; }

    // A routine may stop itself, and an iterator cannot be let go from inside its own step.
    public void Stop() => isStopped = true;

    /// <summary>Lets go of the steps of a routine that will not run again, the innermost first.</summary>
    internal void Release()
    {
        while (steps is { } current)
        {
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            try
            {
                current.Dispose();
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void Poll(bool atEndOfFrame)
    {
        var isItsTurn = wait.Kind == WaitKind.EndOfFrame ? atEndOfFrame : !atEndOfFrame && waitingSince < Time.Frame;
        if (isItsTurn && IsRunning)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (steps is { } current)
        {
            var hasMore = current.MoveNext();
            if (isStopped)
                return;
            if (!hasMore)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }

            (wait, waitingSince) = (current.Current.Begun(), Time.Frame);
            if (wait.Kind != WaitKind.Steps)
                return;
            (callers ??= []).Push(current);
            steps = (IEnumerator<Wait>)wait.Subject!;
        }
    }
}
