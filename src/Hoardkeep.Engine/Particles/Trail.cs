/*
 * Records where the object has been and draws a ribbon through those points, oldest first. Step
 * runs the trail's own clock, drops points that are too old and adds the present position. Draw
 * then joins neighbouring points with bands whose edges come from Edge.
 */
namespace Hoardkeep.Engine.Particles;

/// <summary>How a trail looks: it narrows to nothing and changes colour over the seconds that it lasts.</summary>
public sealed record TrailStyle(float Width, float Seconds, Color Head, Color Tail);

/// <summary>A ribbon along the way that its object has just come.</summary>
public sealed class Trail(TrailStyle style) : ParticleView
{
    private readonly List<(Vector3 Position, float Time)> points = new(16);
    private float now;

    public override void Clear()
    {
        points.Clear();
        // The clock may restart only because no point with an older time is left.
        now = 0;
    }

    public override void Draw(WorldDrawList list)
    {
        if (points.Count < 2)
            return;

        var (from, fromSide) = Edge(list, 0);
        for (var i = 1; i < points.Count; i++)
        {
            var (to, toSide) = Edge(list, i);
            list.AddBand(from, fromSide, to, toSide);
            (from, fromSide) = (to, toSide);
        }
    }

    protected override void Step(float seconds)
    {
        now += seconds;
        // Trimming right after the clock moves keeps every age in Edge at 1 or less, so the width
        // never turns negative.
        while (points.Count > 0 && now - points[0].Time > style.Seconds)
            points.RemoveAt(0);

        var position = Owner.Position;
        // An object at rest adds no points, so its trail runs out.
        if (points.Count == 0 || points[^1].Position != position)
            points.Add((position, now));
    }

    private (Vertex Middle, Vector3 Side) Edge(WorldDrawList list, int index)
    {
        var (position, time) = points[index];
        // The heading spans both neighbours, or just one at either end. Halfway through its time a
        // point has half the width and the middle colour.
        var heading = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var age = (now - time) / style.Seconds;
        var side = list.Across(heading, position) * (style.Width / 2 * (1 - age));
        return (new Vertex(position, Color.Lerp(style.Head, style.Tail, age)), side);
    }
}
