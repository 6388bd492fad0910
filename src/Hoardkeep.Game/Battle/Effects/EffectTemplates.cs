/*
 * Turns a pool key into a template whose factory builds the object only when it is invoked. Each
 * Build reads the look named after the key and makes a body with an emitter, and Playing then fits
 * the pooled effect onto that body. None has no template and gives null.
 */
namespace Hoardkeep.Game.Battle.Effects;

/// <summary>The templates of the pooled effects and of the fly-away text.</summary>
public static class EffectTemplates
{
    public static Template? Create(EffectType type) =>
        type == EffectType.None ? null : new Template($"{type}", () => Build(type));

    public static Template? Create(UIEffectType type) =>
        type == UIEffectType.None ? null : new Template($"{type}", () => Build(type));

    public static Template TextFly() => new(nameof(TextFly), View.Make<TextFly>);

    private static SceneObject Build(EffectType type)
    {
        var look = EffectLook.Of($"{type}");
        return Playing(new Effect(type), look, new SceneObject($"{type}").With(new ParticleEmitter(look.Particles)));
    }

    private static SceneObject Build(UIEffectType type)
    {
        var look = EffectLook.Of($"{type}");
        if (type == UIEffectType.FlyText)
            return Playing(new UIEffect(type), look, View.Make<TextFly>());

        var coins = new ParticleImage(new Sprite("icons/coin"), look.Particles);
        // The mover gets the image's own emitter, so the coins it pulls are the ones that are
        // drawn.
        return Playing(new GoldSplashEffect(coins.Add(new MoveParticleToPoint(coins.Emitter))), look, coins);
    }

    private static SceneObject Playing(PooledEffect effect, EffectLook look, SceneObject body)
    {
        // The fields are filled before the effect joins the body, because Effect copies its
        // waiting times in OnCreated.
        effect.particleSystem = body.Get<ParticleEmitter>();
        effect.clearParticle = true;
        // A look without Lasts never counts down, so the 0 below is not used as a time.
        effect.seftDestroy = look.Lasts is not null;
        effect.waitToDestroyTime = look.Lasts ?? 0;
        return body.With(effect);
    }
}
