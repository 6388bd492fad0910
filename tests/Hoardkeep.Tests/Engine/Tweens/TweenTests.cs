/*
 * Runs tweens on a TestEngine for set times and checks positions, scales and callbacks at moments
 * where a wrong start value or loop would show.
 */
namespace Hoardkeep.Tests.Engine.Tweens;

public sealed class TweenTests
{
    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_ended_and_calls_run_once_a_loop()
    {
        using var engine = new TestEngine();
        var (box, calls, completions) = (new SceneObject(), 0, 0);
        new Sequence()
            .Then(box.LiftTo(4, 1).Eased(Ease.Linear))
            .Then(() => calls++)
            .Then(box.LiftTo(2, 1).Eased(Ease.Linear))
            .Repeated(2)
            .OnComplete(() => completions++);

        // After 1.5 s the box has risen from 0 to 4 and is halfway down to 2, at 3.
        engine.Wait(1.5f);
        Assert.Equal(3, box.Position.Y, 0.01f);
        // At 2.5 s the second loop is halfway through its rise. Reading 2 means it began again at
        // 0, as a rise from 2 would read 3.
        engine.Wait(1);
        Assert.Equal(2, box.Position.Y, 0.01f);
        engine.Wait(3);
        Assert.Equal((2f, 2, 1), (box.Position.Y, calls, completions));
    }

    [Fact]
    public void A_yoyo_ends_where_it_began_and_a_stopped_tween_never_completes()
    {
        using var engine = new TestEngine();
        var (pulsing, stopped) = (new SceneObject(), new SceneObject());
        pulsing.ScaleTo(2, 0.2f).Yoyo(4);
        stopped.ScaleTo(2, 1).OnComplete(() => Assert.Fail("completed"));
        engine.Wait(0.2f);
        Assert.Equal(2, pulsing.LocalScale.X, 0.01f);

        Tween.StopAll(stopped);
        engine.Wait(2);
        Assert.Equal(Vector3.One, pulsing.LocalScale);
        Assert.InRange(stopped.LocalScale.X, 1.1f, 1.9f);
    }
}
