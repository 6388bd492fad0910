namespace Hoardkeep.Engine.Timing;

/// <summary>Steps that wait across frames. A routine ends when its component's object is deactivated.</summary>
public sealed class Routine
{
    private readonly int ownerSpell;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSince;

    internal Routine(Component component, IEnumerator<Wait> steps)
    {
        Component = component;
        ownerSpell = component.Owner.LiveSpell;
        this.steps = steps;
    }

    public bool IsRunning =>
        steps is not null && !Component.IsDestroyed
        && Component.Owner.IsLive && Component.Owner.LiveSpell == ownerSpell;

    internal Component Component { get; }

    public void Stop() => steps = null;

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
            if (steps is null)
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
