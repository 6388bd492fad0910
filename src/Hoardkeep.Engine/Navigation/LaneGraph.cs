/*
 * Builds a graph of junctions from the lanes' points and answers way queries over it. AddCorners
 * snaps both ends to their nearest junctions, then follows a table that names, for each junction,
 * the next one towards the goal. NextStepsTowards fills such a table once per goal and keeps it,
 * which holds only because junctions and links never change after the constructor. PathSeeker asks
 * the latest enabled graph and appends the destination itself.
 */
namespace Hoardkeep.Engine.Navigation;

/// <summary>The walkable lanes of a map, joined wherever they share a point. Seekers use the enabled graph.</summary>
public sealed class LaneGraph : Component
{
    /// <summary>
    /// Points closer than this become one junction, which keeps the width of the lane that named it
    /// first.
    /// </summary>
    private const float JoinDistance = 0.01f;
    private const float GoldenRatio = 0.618034f;

    private static readonly PerRun<List<LaneGraph>> Running = new(() => []);

    private readonly List<Junction> junctions = [];
    private readonly Dictionary<Junction, Dictionary<Junction, Junction>> nextStepsByGoal = [];
    private float lastShare = 0.5f;

    public LaneGraph(IEnumerable<Lane> lanes)
    {
        foreach (var lane in lanes)
        {
            var chain = lane.Points.Select(point => JunctionAt(point, lane.Width)).ToList();
            foreach (var (from, to) in chain.Zip(chain.Skip(1)))
            {
                from.Neighbours.Add(to);
                to.Neighbours.Add(from);
            }
        }
    }

    internal static LaneGraph? Current => Running.Value is [.., var latest] ? latest : null;

    /// <summary>A place across the lane, from -1 to 1, as far as can be from those handed out just before.</summary>
    internal float TakeSide()
    {
        // From 0.5 the shares run 0.118, 0.736, 0.354, which gives the sides -0.76, 0.47, -0.29.
        lastShare = (lastShare + GoldenRatio) % 1;
        return lastShare * 2 - 1;
    }

    /// <summary>Appends the corners of the shortest way between two points, keeping to one side of the lane.</summary>
    internal void AddCorners(Vector3 from, Vector3 to, float side, List<Vector3> corners)
    {
        var nextSteps = NextStepsTowards(Nearest(to));
        var behind = from;
        // The goal has no next step, so the loop ends there without a corner for it. A start that
        // cannot reach the goal adds no corners at all.
        for (var here = Nearest(from); nextSteps.TryGetValue(here, out var next); here = next)
        {
            // A later corner is offset across the mean of the ways in and out. The first junction
            // counts only if it lies ahead: with junctions at x 5 and 10, a walker at 4 gets a
            // corner at 5, one at 6 does not turn back for it.
            var onwards = Vector3.Normalize(next.Position - here.Position);
            if (behind != from)
                corners.Add(here.Beside(onwards + Vector3.Normalize(here.Position - behind), side));
            else if (Vector3.Dot(here.Position - from, onwards) > 0)
                corners.Add(here.Beside(onwards, side));
            behind = here.Position;
        }
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    private Junction JunctionAt(Vector3 point, float width)
    {
        var junction = junctions.Find(known => Vector3.Distance(known.Position, point) < JoinDistance);
        if (junction is null)
            junctions.Add(junction = new Junction(point, width));
        return junction;
    }

    /// <summary>
    /// Needs at least one junction; on a tie the earlier one wins.
    /// </summary>
    private Junction Nearest(Vector3 point)
    {
        var nearest = junctions[0];
        foreach (var junction in junctions)
        {
            if (Vector3.DistanceSquared(junction.Position, point) < Vector3.DistanceSquared(nearest.Position, point))
                nearest = junction;
        }

        return nearest;
    }

    // A whole wave walks to one goal, so the search runs once, outwards from there.
    private Dictionary<Junction, Junction> NextStepsTowards(Junction goal)
    {
        if (nextStepsByGoal.TryGetValue(goal, out var nextSteps))
            return nextSteps;

        nextSteps = [];
        var distances = new Dictionary<Junction, float> { [goal] = 0 };
        var open = new PriorityQueue<Junction, float>([(goal, 0)]);
        while (open.TryDequeue(out var junction, out var distance))
        {
            foreach (var neighbour in junction.Neighbours)
            {
                var through = distance + Vector3.Distance(junction.Position, neighbour.Position);
                // Also drops outdated queue entries, whose longer distance can improve nothing,
                // and keeps the goal itself out of the table.
                if (through >= distances.GetValueOrDefault(neighbour, float.MaxValue))
                    continue;

                distances[neighbour] = through;
                nextSteps[neighbour] = junction;
                open.Enqueue(neighbour, through);
            }
        }

        return nextStepsByGoal[goal] = nextSteps;
    }

    private sealed class Junction(Vector3 position, float width)
    {
        public Vector3 Position => position;

        public List<Junction> Neighbours { get; } = [];

        /// <summary>
        /// With a width of 4, side 1 lies 2 units from the centre line and side 0 on it.
        /// </summary>
        public Vector3 Beside(Vector3 heading, float side) =>
            position + Vector3.Cross(Vector3.UnitY, heading).Normalized() * (side * width / 2);
    }
}
