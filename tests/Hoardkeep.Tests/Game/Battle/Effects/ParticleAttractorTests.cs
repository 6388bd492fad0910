/*
 * Sends bursts of coins from a chest widget to a counter widget and follows them through the
 * shared ParticleAttractorPool. Coins in flight are in its active queue, and those that have
 * arrived wait, inactive, in its pooled queue. The constructor puts both widgets and the attractor
 * on a stage and sets bursts of five, and the tests then spawn and let time pass.
 */
namespace Hoardkeep.Tests.Game.Battle.Effects;

public sealed class ParticleAttractorTests : IDisposable
{
    private static readonly Vector3 Chest = new(0, -300, 0);
    private static readonly Vector3 Counter = new(-200, 500, 0);

    private readonly TestEngine engine = new();
    private readonly ParticleAttractor coins;

    public ParticleAttractorTests()
    {
        Stage.Add(new Canvas().Holding(
            new Widget().Sized(40).At(Chest.X, Chest.Y).As(out var chest),
            new Widget().Sized(40).At(Counter.X, Counter.Y).As(out var counter),
            View.Make(new ParticleAttractor(new Sprite("icons/coin")), out coins)));
        coins.SetSourceTransform(chest).SetDestinationTransform(counter).SetSpawnAmount(5);
    }

    private static ParticleAttractorPool Pool => ParticleAttractorPool.Instance!;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(ParticleSpawnMode.SeveralFrames)]
    [InlineData(ParticleSpawnMode.OneFrame)]
    public void Coins_fly_from_the_source_to_the_counter_and_serve_again(ParticleSpawnMode mode)
    {
        var calls = new List<string>();
        coins.SetOnParticleDoneEvent(() => calls.Add("done")).SetOnAfterPlayEvent(() => calls.Add("after"));
        coins.SpawnMode = mode;
        engine.Step(10);

        for (var burst = 0; burst < 2; burst++)
        {
            coins.Spawn();
            engine.Wait(0.2f);
            // At 0.2 s the coins are out but still at the chest. By 1.4 s they are switched off at
            // the counter.
            Assert.Equal(5, Pool.GetActiveQueue().Count(part => part.Active && part.Position == Chest));
            engine.Wait(1.2f);
            Assert.Equal(5, Pool.GetPooledQueue().Count(part => !part.Active && part.Position == Counter));
        }

        // Ten coins flown with five objects in the pool show that the second burst used the first
        // one's again.
        Assert.Equal(5, Pool.Owner.Children.Count);
        // Two bursts give only one call of each, so a handler is used up by the first. "after"
        // comes before the coins are done.
        Assert.Equal(["after", "done"], calls);
    }

    [Fact]
    public void A_safe_burst_has_to_be_armed_each_time()
    {
        coins.SetAttractorSetupState(true);

        coins.InvokeSafeSpawn().InvokeSafeSpawn();
        engine.Wait(0.3f);

        // The state set once covers one call, so the second InvokeSafeSpawn adds nothing and there
        // are 5 coins, not 10.
        Assert.Equal(5, Pool.GetActiveObjCount());
    }

    [Fact]
    public void A_drawn_path_leads_through_its_points()
    {
        coins.Points = [new(100, 0, 0), new(0, 200, 0)];
        coins.ScenarioList = [new(ParticleScenarioType.DoDrawMove) { DurationFloatParam = 1 }];
        coins.Spawn();
        var part = Pool.GetActiveQueue().Peek();

        // The path takes 1 s for two points, so the coin should pass one every 0.5 s.
        foreach (var point in coins.Points)
        {
            engine.Wait(0.5f);
            Assert.InRange(Vector3.Distance(point, part.Position), 0, 10);
        }
    }
}
