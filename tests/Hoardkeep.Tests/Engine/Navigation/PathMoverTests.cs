/*
 * Sends walkers from Gate to Goal over a graph of two lanes and watches where they walk and how
 * often they arrive. The test class creates the engine and its LaneGraph before SendOff adds any
 * walker, and xUnit makes a new instance of the class for each test.
 */
namespace Hoardkeep.Tests.Engine.Navigation;

public sealed class PathMoverTests : IDisposable
{
    private static readonly Vector3 Gate = new(0, 0, 4);
    private static readonly Vector3 Goal = new(4, 0, 0);

    private readonly TestEngine engine = new();

    /// <summary>
    /// The first lane is about 24 long and the second 8, though the second has more points, so a
    /// choice by point count would go wrong.
    /// </summary>
    public PathMoverTests() => engine.Add(new LaneGraph(
    [
        new Lane([Gate, new(0, 0, 9), new(9, 0, 9), Goal], 0.8f),
        new Lane([Gate, new(0, 0, 3), new(0, 0, 1), new(0, 0, 0), new(1, 0, 0), Goal], 0.8f),
    ]));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_crowd_takes_the_shorter_lane_side_by_side_and_each_arrives_once()
    {
        var crowd = Enumerable.Range(0, 8).Select(_ => SendOff()).ToList();

        engine.Wait(2);
        var across = crowd.Select(walker => walker.Owner.Position.X).Order().ToList();
        // Half the lane's width of 0.8 to either side of its middle, which runs along X = 0 here.
        Assert.All(across, x => Assert.InRange(x, -0.4f, 0.4f));
        Assert.All(across.Zip(across.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.03f));
        // Two seconds at pace 1 leave about 6 of the 8; the range allows for the place each walker
        // has across the lane.
        Assert.All(crowd, walker => Assert.InRange(walker.Owner.Get<PathSeeker>()!.RemainingLength, 5.4f, 6.7f));
        Assert.All(crowd, walker => Assert.True(walker.Owner.Forward.Z < -0.99f));

        engine.Wait(8);
        Assert.All(crowd, walker => Assert.Equal((Goal, 1), (walker.Owner.Position, walker.Arrivals)));
    }

    [Fact]
    public void What_waits_at_the_goal_touches_even_a_walker_that_gets_there_in_one_step()
    {
        var walker = SendOff();
        walker.Pace = 1000;
        walker.Owner.Add(new BoxCollider());
        var treasure = engine.Add(new Trigger { Watches = LayerSet.Of(0) });
        treasure.Owner.Position = Goal;
        int? arrivalsAtContact = null;
        treasure.Entered += _ => arrivalsAtContact = walker.Arrivals;

        engine.Step(2);

        // Zero arrivals at contact means that the trigger was told before OnTargetReached ran;
        // null would mean no contact at all.
        Assert.Equal((0, 1), (arrivalsAtContact, walker.Arrivals));
    }

    private Walker SendOff()
    {
        var seeker = engine.Add(new PathSeeker());
        seeker.Owner.Position = Gate;
        return seeker.Owner.Add(new Walker(seeker) { Destination = Goal, Pace = 1 });
    }

    private sealed class Walker(PathSeeker seeker) : PathMover(seeker)
    {
        public int Arrivals { get; private set; }

        protected override void OnTargetReached() => Arrivals++;
    }
}
