namespace Hoardkeep.Game.Battle.Effects;

/// <summary>A pooled effect in the world.</summary>
public sealed class Effect(EffectType effectType) : PooledEffect
{
    /// <summary>How much longer it stays when its particles are not cleared.</summary>
    public float waitToStopTime = 0.5f;

    // The names cross over: the first wait lasts waitToDestroyTime.
    private Wait waitToStop;
    private Wait waitToDestroy;

    public void SetInfo(Vector3 upDir) => Owner.Rotation = Turn.Towards(upDir) * Turn.Degrees(90, 0, 0);

    protected override void OnCreated() =>
        (waitToStop, waitToDestroy) = (Wait.Seconds(waitToDestroyTime), Wait.Seconds(waitToStopTime));

    protected override IEnumerator<Wait> WaitToDestroy()
    {
        yield return waitToStop;
        if (clearParticle)
            DestroyEffect();
        else
            Run(CoWaitToDestroy());
    }

    protected override void DestroyEffect() => GameManager.Instance.Pooler.DestroyEffect(effectType, Owner);

    private IEnumerator<Wait> CoWaitToDestroy()
    {
        yield return waitToDestroy;
        DestroyEffect();
    }
}
