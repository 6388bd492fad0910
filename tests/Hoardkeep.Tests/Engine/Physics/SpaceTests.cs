/*
 * Checks the overlap, ray and trigger queries of Space against positions worked out by hand or by
 * a plain search. Place puts colliders on layer 8, the one that Bodies selects, and adds them to
 * the test's own engine. Triggers and flat colliders report as the engine steps, while Overlap and
 * the ray casts answer at the moment of the call.
 */
namespace Hoardkeep.Tests.Engine.Physics;

public sealed class SpaceTests : IDisposable
{
    private static readonly LayerSet Bodies = LayerSet.Of(8);

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_overlap_finds_exactly_the_bodies_in_reach_while_a_crowd_moves_comes_and_goes()
    {
        // A fixed seed repeats the same moves, so a failing round can be run again.
        var chance = new Chance(7);
        List<Collider> crowd = [.. new int[300].Select(_ => Place(new SphereCollider { Radius = 0.3f }, Spot()))];
        // Covers the whole field but lies on layer 9, so any query that ignores the layers would
        // return it.
        Place(new SphereCollider { Radius = 50 }, Vector3.Zero).Layer = 9;
        var found = new Collider[crowd.Count];
        for (var round = 0; round < 200; round++)
        {
            chance.Pick(crowd).Owner.Position = Spot();
            engine.Step();
            for (var query = 0; query < 3; query++)
            {
                // Toggled with no step before the query, so Overlap must heed the change at once.
                chance.Pick(crowd).Enabled ^= true;
                var (centre, radius) = (Spot(), chance.Range(1f, 8f));
                // A body is in reach when its surface is, hence its own radius of 0.3 on top. This
                // plain search over the crowd is what Overlap is measured against.
                var inReach = crowd.Where(body => Vector3.Distance(body.Owner.Position, centre) <= radius + 0.3f);
                var count = Space.Overlap(centre, radius, Bodies, found);
                // The results are sorted by place in the crowd, so the order in which Overlap
                // fills the buffer does not matter.
                Assert.Equal(inReach.Where(body => body.Enabled), found.Take(count).OrderBy(crowd.IndexOf));
            }
        }

        // A radius of 30 takes in the whole field, whose corners are about 28.3 away, so the count
        // is held to the buffer's length.
        Assert.Equal(5, Space.Overlap(Vector3.Zero, 30, Bodies, found.AsSpan(0, 5)));

        Vector3 Spot() => new(chance.Range(-20f, 20f), 0, chance.Range(-20f, 20f));
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_box_as_it_is_scaled()
    {
        Place(new BoxCollider(), new Vector3(0, 0, 9));
        var near = Place(new BoxCollider(), new Vector3(0, 0, 5));
        // Scaled by 2, the box reaches from 4 to 6 along Z and 1 to each side. The ray must
        // therefore hit at 4, miss when it ends at 3.9, and pass by at X = 1.1.
        near.Owner.LocalScale = new Vector3(2);

        var hit = Space.CastRay(Vector3.Zero, Vector3.UnitZ, 100, Bodies)!.Value;

        Assert.Same(near, hit.Collider);
        Assert.Equal(4, hit.Distance, 0.01);
        Assert.Null(Space.CastRay(Vector3.Zero, Vector3.UnitZ, 3.9f, Bodies));
        Assert.Null(Space.CastRay(new Vector3(1.1f, 0, 0), Vector3.UnitZ, 100, Bodies));
    }

    [Fact]
    public void A_trigger_that_leaps_past_bodies_meets_them_in_order_until_a_listener_stops_it()
    {
        // Placed out of order, so that meeting them in order of distance can't come from the order
        // of adding.
        foreach (var z in new[] { 2, 6, 4 })
            Place(new BoxCollider { Tag = $"{z}" }, new Vector3(0, 0, -z));
        var trigger = engine.Add(new Trigger { Radius = 0.1f, Watches = Bodies });
        List<string> met = [];
        trigger.Entered += hit =>
        {
            met.Add(hit.Collider.Tag);
            if (met.Count == 2)
                trigger.Owner.Position = hit.Point;
        };

        trigger.Owner.Position = new Vector3(0, 0, -10);
        engine.Step(5);

        Assert.Equal(["2", "4"], met);
        // The box at -4 has its near face at -3.5, and the trigger's radius of 0.1 stops its
        // centre at -3.4.
        Assert.Equal(-3.4, trigger.Owner.Position.Z, 0.01);
    }

    [Fact]
    public void A_body_that_leaps_through_a_resting_trigger_is_met()
    {
        var runner = Place(new BoxCollider(), new Vector3(0, 0, 5));
        var contacts = 0;
        engine.Add(new Trigger { Watches = Bodies }).Entered += _ => contacts++;
        // Lets the trigger and the body take their starting places before the leap, which is
        // judged from one step to the next.
        engine.Step();

        runner.Owner.Position = new Vector3(0, 0, -5);
        engine.Step(3);

        Assert.Equal(1, contacts);
    }

    [Fact]
    public void A_flat_collider_tells_of_each_zone_it_enters_and_leaves()
    {
        var x = -10f;
        var zone = engine.Add(new FlatCollider(() => new FlatBox(new Vector2(0, 3), new Vector2(4, 2))));
        // The function reads x anew whenever it is called, so the loop moves the arrow by changing
        // the variable.
        var arrow = engine.Add(new FlatCollider(() => new FlatBox(new Vector2(x, 3), Vector2.One)));
        List<string> story = [];
        arrow.Entered += _ => story.Add($"in at {x}");
        arrow.Exited += _ => story.Add($"out at {x}");

        for (; x < 10; x++)
            engine.Step();

        // The zone spans -2 to 2 and the arrow reaches 0.5 to each side, so they overlap while x
        // lies between -2.5 and 2.5: first at -2, and no more at 3.
        Assert.Equal(["in at -2", "out at 3"], story);
        Assert.Equal([zone], Space.CastFlatRay(Vector2.UnitX, Vector2.UnitY));
        Assert.Empty(Space.CastFlatRay(Vector2.UnitX, -Vector2.UnitY));
    }

    private T Place<T>(T collider, Vector3 position) where T : Collider
    {
        collider.Layer = 8;
        // The collider starts on an object of its own and is moved before the next step, so no
        // step sees it at its first position.
        engine.Add(collider).Owner.Position = position;
        return collider;
    }
}
