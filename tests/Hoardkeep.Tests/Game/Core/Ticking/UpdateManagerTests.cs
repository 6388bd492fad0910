/*
 * Checks the order in which an UpdateManager ticks its members and what happens when they join,
 * leave or throw during a frame. Members write letters to a shared string; Tick empties it, steps
 * the engine once and returns that frame's letters.
 */
namespace Hoardkeep.Tests.Game.Core.Ticking;

public sealed class UpdateManagerTests : IDisposable
{
    private readonly TestEngine engine = new();
    private string ticked = "";

    public UpdateManagerTests() => engine.Add(new UpdateManager());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Groups_keep_their_first_order_and_a_returning_member_goes_last_in_its_own()
    {
        var p = engine.Add(new Walker(() => ticked += "P"));
        engine.Add(new Flyer(() => ticked += "Q"));
        var r = engine.Add(new Walker(() => ticked += "R"));
        Assert.Equal("PRQ", Tick());

        p.Enabled = r.Enabled = false;
        Assert.Equal("Q", Tick());

        // R comes back before P and so is ticked first. Their group was empty for a frame but
        // keeps its place ahead of Q.
        r.Enabled = true;
        p.Enabled = true;
        Assert.Equal("RPQ", Tick());
    }

    [Fact]
    public void A_newcomer_is_ticked_at_once_and_the_member_behind_a_leaver_waits_a_frame()
    {
        Walker leaver = null!;
        // The variable is declared first because the action has to refer to its own walker. In the
        // first frame the leaver is ticked and N follows at once, but B misses its turn until the
        // next.
        leaver = engine.Add(new Walker(() =>
        {
            leaver.Enabled = false;
            engine.Add(new Flyer(() => ticked += "N"));
        }));
        engine.Add(new Walker(() => ticked += "B"));

        Assert.Equal(["N", "BN"], new[] { Tick(), Tick() });
    }

    [Fact]
    public void A_member_that_fails_does_not_stop_the_others()
    {
        engine.Add(new Walker(() => throw new InvalidOperationException()));
        engine.Add(new Walker(() => ticked += "B"));

        Assert.Equal("B", Tick());
        Assert.Single(engine.TakeExceptions());
    }

    private string Tick()
    {
        ticked = "";
        engine.Step();
        return ticked;
    }

    private class Walker(Action step) : TickableBehaviour
    {
        public override void OnTickableUpdated(float dt) => step();
    }

    private sealed class Flyer(Action step) : Walker(step)
    {
        /// <summary>
        /// The id decides the group, so this keeps flyers apart from the walkers they inherit from.
        /// </summary>
        public override int GetId() => GroupOf<Flyer>();
    }
}
