namespace Hoardkeep.Engine.Physics;

/// <summary>
/// Asks where the colliders are. Answers go into the caller's buffer, and what does not fit is left out. A collider
/// is found where it stood at the last contact step, or at the first query after it was switched on.
/// </summary>
public static class Space
{
    private const int LayerCount = 32;

    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>Finds the colliders that touch a sphere, and tells how many it wrote.</summary>
    public static int Overlap(Vector3 centre, float radius, LayerSet layers, Span<Collider> found)
    {
        var count = 0;
        foreach (var layer in layers)
        {
            foreach (ref readonly var entry in Near(layer, centre, centre, radius))
            {
                if (count == found.Length)
                    return count;
                if (entry.Solid.Touches(centre, radius))
                    found[count++] = entry.Collider!;
            }
        }

        return count;
    }

    /// <summary>Finds what a sphere meets on its way, and tells how many hits it wrote.</summary>
    public static int Sweep(
        Vector3 from, float radius, Vector3 direction, float distance, LayerSet layers, Span<Hit> hits)
    {
        var (move, count) = (direction * distance, 0);
        foreach (var layer in layers)
        {
            foreach (ref readonly var entry in Near(layer, from, from + move, radius))
            {
                if (count == hits.Length)
                    return count;
                if (entry.Solid.Meet(from, move, radius) is { } share)
                    hits[count++] = new Hit(entry.Collider!, from + move * share, distance * share);
            }
        }

        return count;
    }

    /// <summary>The first collider along a ray of unit direction.</summary>
    public static Hit? CastRay(Vector3 origin, Vector3 direction, float distance, LayerSet layers)
    {
        var move = direction * distance;
        Hit? nearest = null;
        foreach (var layer in layers)
        {
            foreach (ref readonly var entry in Near(layer, origin, origin + move, 0))
            {
                if (entry.Solid.Meet(origin, move, 0) is { } share && !(distance * share >= nearest?.Distance))
                    nearest = new Hit(entry.Collider!, origin + move * share, distance * share);
            }
        }

        return nearest;
    }

    /// <summary>Every flat collider that an endless ray crosses.</summary>
    public static FlatCollider[] CastFlatRay(Vector2 origin, Vector2 direction) =>
        [.. FlatCollider.All.Where(collider => collider.Box.IsCrossedBy(origin, direction))];

    internal static void RunContacts()
    {
        Current.Value.Step++;
        Trigger.StepAll();
        FlatCollider.StepAll();
    }

    internal static ColliderGrid Grid(int layer) => Current.Value.Grids[layer] ??= new ColliderGrid();

    internal static ColliderGrid.Neighbourhood Near(int layer, Vector3 from, Vector3 to, float radius) =>
        Grid(layer).Near(from, to, radius, Current.Value.Step);

    private sealed class State
    {
        public ColliderGrid?[] Grids { get; } = new ColliderGrid?[LayerCount];

        public long Step { get; set; }
    }
}
