namespace Hoardkeep.Engine.Navigation;

/// <summary>Walks its object along the path that its seeker finds, turning it to face the way.</summary>
public class PathMover(PathSeeker seeker) : Component
{
    private const float TurnRate = 12;
    private const float Aligned = 0.9995f;

    private static readonly PerRun<LiveList<PathMover>> Running = new(() => new());

    private Vector3 searchedDestination;
    private bool isSearchDue;
    private bool isUnderWay;

    public Vector3 Destination { get; set; }

    public float Pace { get; set; }

    /// <summary>How much headroom the walker needs. Lanes lie under the open sky, so it rules none out.</summary>
    public float Height { get; set; }

    public bool MayMove { get; set; } = true;

    /// <summary>Whether a change of destination is followed without a call of <see cref="FindWay"/>.</summary>
    public bool MaySearch { get; set; } = true;

    /// <summary>Has the path found afresh before the next step is taken.</summary>
    public void FindWay() => isSearchDue = true;

    internal static void StepAll()
    {
        foreach (var mover in Running.Value)
            Log.Guard(mover, static running => running.Step(Time.Delta));
    }

    protected virtual void OnTargetReached() { }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    private void Step(float delta)
    {
        if (!MayMove)
            return;

        if (isSearchDue || (MaySearch && Destination != searchedDestination))
        {
            (isSearchDue, isUnderWay, searchedDestination) = (false, true, Destination);
            seeker.Search(Destination);
        }

        // Arrival is told a step late, so that whatever waits at the destination has had its contact.
        if (!seeker.Path.IsEmpty)
        {
            Walk(delta);
        }
        else if (isUnderWay)
        {
            isUnderWay = false;
            OnTargetReached();
        }
    }

    private void Walk(float delta)
    {
        var (start, stride) = (Owner.Position, Pace * delta);
        var position = start;
        while (seeker.Path is [var corner, ..])
        {
            var gap = Vector3.Distance(position, corner);
            if (gap > stride)
            {
                position = Vector3.Lerp(position, corner, stride / gap);
                break;
            }

            (position, stride) = (corner, stride - gap);
            seeker.PassCorner();
        }

        Owner.Position = position;
        var (facing, heading) = (Owner.Forward, (position - start).Normalized());
        if (position != start && Vector3.Dot(facing, heading) < Aligned)
            Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Turn.Towards(heading), Math.Min(1, TurnRate * delta));
    }
}
