/*
 * Checks figures by what they hand to the renderer: Body gathers the camera's draw list and
 * returns the first mesh that has joints. That finds the right figure only while a single one is
 * alive, and needs the camera that the constructor adds. The portrait test paints its pixels
 * without the engine's draw list.
 */
using Hoardkeep.Engine.Animation.Portraits;

namespace Hoardkeep.Tests.Engine.Animation;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// IsDead stays last: a dead figure takes no further cue, and the check that it vanishes
    /// follows the loop.
    /// </summary>
    private static readonly (string Trigger, string State)[] States =
    [
        ("IsMove", "Run"), ("IsIdle", "Idle"), ("IsAttack", "Atk"), ("IsDance", "Dance"), ("IsSelect", "Select"),
        ("IsLose", "Lose"), ("IsDead", "Dead"),
    ];

    private readonly TestEngine engine = new();
    private readonly WorldDrawList list = new();

    public FigureTests() => engine.Add(new Camera());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_model_moves_in_every_state_and_is_gone_before_it_is_pooled()
    {
        foreach (var model in Figure.ModelNames)
        {
            var figure = engine.Add(new Figure(model));
            foreach (var (trigger, state) in States)
            {
                figure.Animator.Cue(Animator.Hash(trigger));
                engine.Wait(0.25f);
                // Copied, so that gathering the list again cannot change the pose it is compared
                // with.
                var before = Body().Joints!.ToArray();
                engine.Wait(0.1f);
                Assert.Equal(state, figure.Animator.State);
                Assert.False(before.SequenceEqual(Body().Joints!), $"{model} stands still in {state}");
            }

            // With the 0.35 seconds of the last round, 1.95 have passed since death, and the
            // joints must have shrunk to almost nothing.
            engine.Wait(1.6f);
            Assert.All(Body().Joints!, joint => Assert.InRange(joint.X.Length(), 0, 0.01f));
            // Removed at once, or Body would find this figure instead of the next model's.
            figure.Owner.DestroyNow();
        }
    }

    [Fact]
    public void A_dancing_figure_faces_the_viewer_whichever_way_it_last_aimed()
    {
        var figure = engine.Add(new Figure("archer-1"));
        figure.Owner.Rotation = Turn.Degrees(0, -70, 0);
        figure.Animator.Cue(Animator.Hash("IsDance"));
        engine.Wait(1);
        Assert.Equal(-1, Body().Transform.Z.Z, precision: 3);
    }

    [Fact]
    public void Stepping_and_drawing_a_figure_allocates_nothing()
    {
        var figure = engine.Add(new Figure("dragon-3"));
        var attack = Animator.Hash("IsAttack");
        // The first round is a warm-up that takes the one-time allocations, so only the second is
        // measured.
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            figure.Animator.Cue(attack);
            for (var frame = 0; frame < 60; frame++)
            {
                engine.Step();
                list.Gather(Camera.Main);
            }
        }
    }

    [Fact]
    public void A_portrait_is_an_outlined_figure_clear_of_its_edges()
    {
        const int side = 128;
        // Four bytes become one pixel of eight hex digits, and 128 pixels one row.
        var rows = Portrait.Paint("mage-1", side).Chunk(4).Select(Convert.ToHexString).Chunk(side).ToArray();
        Assert.All(rows[0].Concat(rows[^1]), pixel => Assert.Equal("00000000", pixel));
        // The first pixel met from the left that is not blank must be the outline's colour.
        Assert.Equal("22203AFF", rows[side / 2].First(pixel => pixel != "00000000"));
        Assert.True(rows[side / 2].Distinct().Count() > 20);
    }

    private MeshDraw Body()
    {
        list.Gather(Camera.Main);
        return list.Meshes.ToArray().First(draw => draw.Joints is not null);
    }
}
