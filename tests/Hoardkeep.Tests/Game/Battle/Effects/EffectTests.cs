/*
 * Takes battle effects, bars and fly texts in a running TestGame and checks how they look and when
 * they leave. Effects come from Pooler and switch their owner off when their time is over, so
 * Owner.Active shows whether one is still in use. The waits are placed just before and after the
 * moments at which something should change.
 */
namespace Hoardkeep.Tests.Game.Battle.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame game = new();

    public EffectTests() => game.ReachHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_shows_and_all_but_the_slot_markers_go_back_by_themselves()
    {
        // The values come in ascending order, and the range leaves out the first.
        var effects = Enum.GetValues<EffectType>()[1..].ToDictionary(type => type, Take);

        game.Wait(0.1);
        Assert.All(effects.Values, effect => Assert.False(effect.particleSystem!.Particles.IsEmpty));
        game.Wait(2);

        Assert.Equal(
            [EffectType.SelectSlot, EffectType.EmphasizeSlot],
            effects.Where(pair => pair.Value.Owner.Active).Select(pair => pair.Key));
        // The same object comes back from the pool. Half a second later it must still be active,
        // which fails if the time it used up before is not reset.
        Assert.Same(effects[EffectType.BombExplosion], Take(EffectType.BombExplosion));
        game.Wait(0.5);
        Assert.True(effects[EffectType.BombExplosion].Owner.Active, "its second life is as long as its first");
    }

    [Fact]
    public void An_effect_whose_particles_are_not_cleared_stays_half_a_second_longer()
    {
        var effect = Take(EffectType.OpenSlot);
        effect.clearParticle = false;

        // The extra half second ends between the two checks, at 0.4 and 0.6 s past
        // waitToDestroyTime.
        game.Wait(effect.waitToDestroyTime + 0.4);
        Assert.True(effect.Owner.Active);
        game.Wait(0.2);
        Assert.False(effect.Owner.Active);
    }

    [Theory]
    [InlineData(499, 1000, 0.49f)]
    [InlineData(0, 1000, 0)]
    [InlineData(5, 0, 0)]
    public void A_bar_moves_in_whole_percents(int left, int full, float share)
    {
        var bar = ProgressBarSprite.Create(new SceneObject(), 1);
        var fill = bar.Owner.GetAllBelow<SpriteView>().Last();
        var fullWidth = fill.Size.X;

        // The factor of 10^40 takes both numbers beyond long and decimal. 499 of 1000 is 49.9
        // percent and is cut to 49, not rounded to 50, and a full value of zero gives an empty
        // bar.
        bar.SetValue(left * BigInteger.Pow(10, 40), full * BigInteger.Pow(10, 40));

        Assert.Equal(share, fill.Size.X / fullWidth, tolerance: 0.001f);
    }

    [Fact]
    public void A_fly_text_stays_on_the_screen_rises_and_goes_back()
    {
        var text = Pooler.InstantiateTextFly(new(330, 0, 0), NewCanvas());

        text.SetInfo(default, "Restore Purchase failed! Please recheck the internet connection");
        game.Wait(1);
        // The text is asked for at x = 330, close to the edge at 360, so a long line has to be
        // moved back to fit.
        Assert.InRange(text.Widget.Children.OfType<Widget>().Single().Bounds.Max.X, 0, 360);
        game.Wait(0.6);

        Assert.Equal((60, false), (text.Owner.Position.Y, text.Owner.Active));
    }

    [Fact]
    public void A_gold_splash_is_left_alone_at_first_and_then_drawn_to_its_point()
    {
        var counter = new Vector3(0, 900, 0);
        var splash = (GoldSplashEffect)Pooler.InstantiateUIEffect(UIEffectType.GoldSplash, default, NewCanvas());

        splash.SetInfo(default, counter);
        game.Wait(0.45);
        // At 0.45 s a particle is still within 200 units of its start, and by 0.9 s it has to be
        // within 5 of the counter, which is 900 away.
        Assert.InRange(splash.particleSystem!.Particles[0].Position.Length(), 1, 200);
        game.Wait(0.45);

        Assert.InRange(Vector3.Distance(splash.particleSystem.Particles[0].Position, counter), 0, 5);
    }

    private static Effect Take(EffectType type) => Pooler.InstantiateEffect(type, Vector3.Zero);

    private static Canvas NewCanvas()
    {
        var canvas = new Canvas();
        Stage.Add(canvas);
        return canvas;
    }
}
