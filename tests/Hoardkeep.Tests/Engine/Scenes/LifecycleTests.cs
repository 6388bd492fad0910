/*
 * Checks the order in which scenes, objects, pools and routines call back, and what still runs
 * after an object has gone. Most tests add a StoryTeller, which writes each lifecycle moment into
 * the shared story list, and then compare that list after stepping the engine. Failures inside
 * callbacks and views go to the engine's exception list, which a test must take from it.
 */
namespace Hoardkeep.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> story = [];

    [Fact]
    public void A_scene_creates_all_its_objects_before_any_has_its_first_frame()
    {
        using var engine = new TestEngine();
        Stage.Register(new ScenePlan("Two", () => [Teller("a"), Teller("b")]));
        Stage.Load("Two");
        engine.Step();
        // Creating and enabling go object by object, but the first frame waits for both, so
        // OnFirstFrame can count on the other objects of its scene.
        Assert.Equal(
            ["a created", "a enabled", "b created", "b enabled", "a first", "b first", "a frame", "b frame"], story);
    }

    [Fact]
    public void Only_kept_objects_survive_a_change_of_scene()
    {
        using var engine = new TestEngine();
        Stage.Register(new ScenePlan("Next", () => []));
        var (kept, lost) = (Stage.Add(Teller("kept")), Stage.Add(Teller("lost")));
        Stage.Keep(kept);
        // Drops the moments of adding, so that the story starts with the change of scene.
        story.Clear();
        Stage.Replace(0);
        engine.Step();
        // No step ran before the change, which is why the kept object has its first frame only
        // now.
        Assert.Equal(["lost disabled", "lost destroyed", "kept first", "kept frame"], story);
        Assert.True(lost.IsDestroyed);
    }

    [Fact]
    public void A_pooled_objects_wait_dies_with_it_even_when_it_is_taken_again_at_once()
    {
        using var engine = new TestEngine();
        var pool = new Template("pooled", () => Teller("p")).Pool;
        var first = pool.Take(Vector3.Zero);
        first.Components[0].After(0.5f, () => story.Add("late"));
        pool.Return(first);
        // Returned twice on purpose: if the pool held it twice, the second Take below would hand
        // out the same object as the first.
        pool.Return(first);

        Assert.Same(first, pool.Take(Vector3.Zero));
        Assert.NotSame(first, pool.Take(Vector3.Zero));
        // Longer than the wait of 0.5 seconds, so a callback that outlived the return would have
        // told by now.
        engine.Wait(1);
        Assert.DoesNotContain("late", story);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void A_routine_cut_short_releases_what_it_and_the_routine_it_waits_for_hold(string how)
    {
        using var engine = new TestEngine();
        var owner = Stage.Add(Teller("a"));
        var routine = owner.Components[0].Run(Outer());
        // The routines must have entered their try blocks first, because disposing of an iterator
        // that has not started runs no finally block.
        engine.Step();
        Assert.DoesNotContain(story, line => line.EndsWith("released"));

        if (how == "stopped")
            routine.Stop();
        else if (how == "deactivated")
            owner.Active = false;
        else
            owner.Destroy();
        engine.Wait(0.1f);
        // The inner routine is released before the outer one that waits for it, as nested finally
        // blocks would run.
        Assert.Equal(["inner released", "outer released"], story.Where(line => line.EndsWith("released")));

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
            }
            finally
            {
                story.Add("outer released");
            }
        }

        IEnumerator<Wait> Inner()
        {
            try
            {
                while (true)
                    yield return Wait.NextFrame;
            }
            finally
            {
                story.Add("inner released");
            }
        }
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var engine = new TestEngine();
        var component = Stage.Add(Teller("a")).Components[0];
        component.After(0, () => throw new InvalidOperationException("broken"));
        // Due in the same frame as the callback that throws, so it runs only if the exception
        // stops at its own callback.
        component.After(0, () => story.Add("went on"));
        engine.Step();
        Assert.Contains("broken", Assert.Single(engine.TakeExceptions()));
        Assert.Contains("went on", story);
    }

    [Fact]
    public void A_view_that_fails_to_draw_is_logged_and_the_others_are_drawn()
    {
        using var engine = new TestEngine();
        engine.Add(new BrokenView());
        engine.Add(new SpriteView());
        var list = new WorldDrawList();

        list.Gather(engine.Add(new Camera()));

        Assert.Contains("broken", Assert.Single(engine.TakeExceptions()));
        // The one mesh comes from the SpriteView, so Gather went on in spite of the failing view.
        Assert.Equal(1, list.Meshes.Length);
    }

    [Fact]
    public void Waits_follow_the_time_scale_and_hold_while_paused()
    {
        using var engine = new TestEngine();
        Stage.Add(Teller("a")).Components[0].After(1, () => story.Add("due"));
        Runtime.Pause();
        // Twice the wait's length, yet none of it counts while paused.
        engine.Wait(2);
        Runtime.Resume();
        Time.Scale = 5;
        // At five times the speed this is 0.75 of the 1 second, and the 0.1 below brings it to
        // 1.25.
        engine.Wait(0.15f);
        Assert.DoesNotContain("due", story);
        engine.Wait(0.1f);
        Assert.Contains("due", story);
    }

    /// <summary>
    /// Each call makes a new object with one StoryTeller, so Components[0] is the component on
    /// which the tests start waits and routines.
    /// </summary>
    private SceneObject Teller(string name) => new StoryTeller(moment => story.Add($"{name} {moment}")).OnOwnObject();

    /// <summary>
    /// A nested class has no hold on the test instance, so it reports through the delegate it is
    /// given.
    /// </summary>
    private sealed class StoryTeller(Action<string> tell) : Component
    {
        protected override void OnCreated() => tell("created");

        protected override void OnEnabled() => tell("enabled");

        protected override void OnFirstFrame() => tell("first");

        protected override void OnFrame() => tell("frame");

        protected override void OnDisabled() => tell("disabled");

        protected override void OnDestroyed() => tell("destroyed");
    }

    private sealed class BrokenView : WorldView
    {
        public override void Draw(WorldDrawList list) => throw new InvalidOperationException("broken");
    }
}
