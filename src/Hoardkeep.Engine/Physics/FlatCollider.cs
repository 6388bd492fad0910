/*
 * Compares a collider's box with the others once per contact step and reports the differences from
 * the remembered list of touching colliders. Enabling and disabling keep the run's shared list
 * current, and that list also serves ray queries. Within a step, exits are raised before entries.
 */
namespace Hoardkeep.Engine.Physics;

/// <summary>A rectangle in the one plane that all flat colliders share; it tells when others come and go.</summary>
public sealed class FlatCollider(Func<FlatBox> measure) : Component
{
    private static readonly PerRun<List<FlatCollider>> Running = new(() => []);

    private readonly List<FlatCollider> touching = [];

    public event Action<FlatCollider>? Entered;

    public event Action<FlatCollider>? Exited;

    public string Tag { get; set; } = "";

    public FlatBox Box => measure();

    internal static List<FlatCollider> All => Running.Value;

    internal static void StepAll()
    {
        for (var i = 0; i < All.Count; i++)
            Log.Guard(All[i], static collider => collider.Step());
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    private void Step()
    {
        if (Entered is null && Exited is null)
            return;

        var box = Box;
        // Backwards, so that a removal shifts only entries already checked.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var other = touching[i];
            // A collider that was switched off counts as gone, even where its box still overlaps.
            if (other.IsRunning && box.Overlaps(other.Box))
                continue;

            touching.RemoveAt(i);
            Exited?.Invoke(other);
        }

        for (var i = 0; i < All.Count; i++)
        {
            var other = All[i];
            if (other == this || touching.Contains(other) || !box.Overlaps(other.Box))
                continue;

            // Noted before the event, so a listener that throws does not get the same entry again
            // next step.
            touching.Add(other);
            Entered?.Invoke(other);
        }
    }
}
