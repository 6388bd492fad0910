/*
 * Drives one figure's animator through cues, holds and steps of the engine, and checks the state
 * it ends in and the clip events it raised. A cue only takes effect when the engine steps, so each
 * test cues first and steps after. The constructor sets the attack rate on which the waits in the
 * tests depend.
 */
namespace Hoardkeep.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Attack = Animator.Hash("IsAttack");
    private static readonly int Dance = Animator.Hash("IsDance");
    private static readonly int Die = Animator.Hash("IsDead");
    private static readonly int Idle = Animator.Hash("IsIdle");
    private static readonly int Move = Animator.Hash("IsMove");

    private readonly TestEngine engine = new();
    private readonly Figure figure;
    private int shots;

    public AnimatorTests()
    {
        figure = engine.Add(new Figure("archer-1"));
        Animator.ClipEvent += _ => shots++;
        // A rate equal to the clip's own length makes an attack last one second.
        Animator.SetRate(Animator.Hash("AttackSpeed"), Animator.ClipLength("Atk")!.Value);
    }

    /// <summary>
    /// Shares its type's name, so Animator.Hash reaches the static method and Animator.Cue this
    /// figure's instance.
    /// </summary>
    private Animator Animator => figure.Animator;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_attack_shoots_once_on_its_strike_and_lasts_as_long_as_its_speed_says()
    {
        Animator.Cue(Attack);
        engine.Wait(0.25f);
        Assert.Equal(0, shots);

        // Idle is cued at 0.25 seconds but must wait for the attack: it still runs at 0.95 and is
        // over at 1.05.
        Animator.Cue(Idle);
        engine.Wait(0.7f);
        Assert.Equal((1, "Atk"), (shots, Animator.State));

        engine.Wait(0.1f);
        Assert.Equal((1, "Idle"), (shots, Animator.State));
    }

    [Fact]
    public void No_shot_is_lost_to_a_second_attack_or_a_long_frame()
    {
        Animator.Cue(Attack);
        engine.Wait(0.2f);
        Animator.Cue(Attack);
        engine.Step(2, seconds: 0.1f);
        // At speed 50 a frame of 0.1 seconds spans 5 seconds of animation, so the second strike is
        // passed within one step and must still count.
        Animator.Speed = 50;
        engine.Step(5, seconds: 0.1f);
        Assert.Equal(2, shots);
    }

    [Fact]
    public void A_held_clip_repeats_until_it_is_let_go()
    {
        // Attacks begin at 0, 1 and 2 seconds; the third, under way at the release, is played out.
        Animator.Hold(Attack, true);
        engine.Wait(2.5f);
        Animator.Hold(Attack, false);
        engine.Wait(2);
        Assert.Equal((3, "Idle"), (shots, Animator.State));
    }

    [Fact]
    public void The_last_cue_wins_unless_it_was_cancelled_or_follows_death()
    {
        Assert.Equal("Run", StateAfter(Dance, Move));

        Animator.Cue(Dance);
        Animator.CancelCue(Dance);
        Assert.Equal("Run", StateAfter());
        Assert.Equal("Dead", StateAfter(Die, Attack));
        Assert.Equal("Dead", StateAfter(Move));
    }

    [Fact]
    public void A_frozen_figure_waits_and_a_pooled_one_comes_back_as_new()
    {
        StateAfter(Attack);
        Animator.Enabled = false;
        engine.Wait(1);
        Assert.Equal((0, "Atk"), (shots, Animator.State));

        // This cue is still pending when the figure is switched off, and must not kill it on its
        // return.
        Animator.Cue(Die);
        figure.Owner.Active = false;
        figure.Owner.Active = true;
        Assert.Equal("Idle", StateAfter());
        Assert.Equal("Run", StateAfter(Move));
    }

    /// <summary>
    /// Cues all triggers before a single step, so they compete within one frame; with none given,
    /// it only steps.
    /// </summary>
    private string StateAfter(params int[] triggers)
    {
        foreach (var trigger in triggers)
            Animator.Cue(trigger);
        engine.Step();
        return Animator.State;
    }
}
