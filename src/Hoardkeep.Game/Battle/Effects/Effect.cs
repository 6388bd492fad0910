namespace Hoardkeep.Game.Battle.Effects;

/// <summary>A pooled effect in the world.</summary>
public sealed class Effect(EffectType effectType) : PooledEffect
{
    /// <summary>How much longer it stays when its particles are not cleared.</summary>
    public float waitToStopTime = 0.5f;

    // The names cross over: the first wait lasts waitToDestroyTime.
    private float waitToStop;
    private float waitToDestroy;

    protected override float Afterglow => clearParticle ? 0 : waitToDestroy;

    public void SetInfo(Vector3 upDir) => Owner.Rotation = Turn.Towards(upDir) * Turn.Degrees(90, 0, 0);

    protected override void OnCreated() => (waitToStop, waitToDestroy) = (waitToDestroyTime, waitToStopTime);

    protected override void WaitToDestroy() => secondsLeft = waitToStop;

    protected override void DestroyEffect() => Pooler.DestroyEffect(effectType, Owner);
}
