namespace Hoardkeep.Engine.Physics;

/// <summary>
/// A sphere that tells when it starts to touch a collider. The moves of both since the last frame are swept, so no
/// speed carries one through the other. Contacts come in the order in which they happened; a listener that moves
/// the trigger or switches it off ends the sweep there.
/// </summary>
public sealed class Trigger : Component
{
    private static readonly PerRun<LiveList<Trigger>> Running = new(() => new());

    private readonly List<Hit> fresh = [];
    private List<Collider> touching = [];
    private List<Collider> touchedBefore = [];
    private Vector3 lastPosition;

    public event Action<Hit>? Entered;

    public float Radius { get; init; } = 0.5f;

    public LayerSet Watches { get; init; }

    internal static void StepAll()
    {
        foreach (var trigger in Running.Value)
            Log.Guard(trigger, static running => running.Step());
    }

    protected override void OnEnabled()
    {
        Running.Value.Add(this);
        touching.Clear();
        lastPosition = Owner.Position;
    }

    protected override void OnDisabled() => Running.Value.Remove(this);

    private void Step()
    {
        var position = Owner.Position;
        Sweep(lastPosition, position, Radius * Owner.WorldScale.X);
        foreach (var hit in fresh)
        {
            if (!IsRunning || Owner.Position != position)
                break;
            if (hit.Collider.IsRunning)
                Entered?.Invoke(hit);
        }

        lastPosition = Owner.Position;
    }

    private void Sweep(Vector3 from, Vector3 to, float radius)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        fresh.Clear();
        foreach (var layer in Watches)
        {
            foreach (ref readonly var entry in Space.Near(layer, from, to, radius))
            {
                // As the collider saw it: it stood still where it is now, and the trigger did all the moving.
                var start = from + entry.Travel;
                if (entry.Solid.Meet(start, to - start, radius) is not { } share)
                    continue;

                var collider = entry.Collider!;
                touching.Add(collider);
                if (!touchedBefore.Contains(collider))
                    AddInOrder(new Hit(collider, Vector3.Lerp(start, to, share), Vector3.Distance(from, to) * share));
            }
        }
    }

    private void AddInOrder(Hit hit)
    {
        var index = fresh.Count;
        while (index > 0 && fresh[index - 1].Distance > hit.Distance)
            index--;
        fresh.Insert(index, hit);
    }
}
