namespace Hoardkeep.Game.Battle.Effects;

/// <summary>An effect that plays when it is taken from its pool, and may go back by itself.</summary>
public abstract class PooledEffect : Component
{
    public ParticleEmitter? particleSystem;
    public Trail? trail;
    public bool clearParticle;

    /// <summary>False for an effect that its user returns.</summary>
    public bool seftDestroy;

    public float waitToDestroyTime;

    // Counted down by hand: a routine for every hit spark would be most of a big fight's garbage.
    protected float secondsLeft;

    /// <summary>How long it stays once its time is up.</summary>
    protected virtual float Afterglow => 0;

    protected abstract void WaitToDestroy();

    protected abstract void DestroyEffect();

    protected override void OnEnabled()
    {
        if (!seftDestroy)
            return;

        trail?.Clear();
        WaitToDestroy();
    }

    protected override void OnFrame()
    {
        if (seftDestroy && (secondsLeft -= Time.Delta) <= -Afterglow)
            DestroyEffect();
    }

    protected override void OnDisabled()
    {
        particleSystem?.Stop(clearParticle);
        trail?.Clear();
    }
}
