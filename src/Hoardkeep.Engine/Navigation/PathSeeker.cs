using System.Runtime.InteropServices;

namespace Hoardkeep.Engine.Navigation;

/// <summary>Finds its object's way along the map's lanes, or straight there on a map without any.</summary>
public sealed class PathSeeker : Component
{
    private readonly List<Vector3> corners = [];
    private int passed;
    private float? side;

    /// <summary>The corners still ahead; the last one is the destination.</summary>
    public ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(corners)[passed..];

    /// <summary>How far there is still to walk from where the object stands.</summary>
    public float RemainingLength
    {
        get
        {
            var (length, from) = (0f, Owner.Position);
            foreach (var corner in Path)
            {
                length += Vector3.Distance(from, corner);
                from = corner;
            }

            return length;
        }
    }

    internal void Search(Vector3 destination)
    {
        Forget();
        if (LaneGraph.Current is { } lanes)
            lanes.AddCorners(Owner.Position, destination, side ??= lanes.TakeSide(), corners);
        corners.Add(destination);
    }

    internal void PassCorner() => passed++;

    protected override void OnDisabled()
    {
        Forget();
        side = null;
    }

    private void Forget()
    {
        corners.Clear();
        passed = 0;
    }
}
