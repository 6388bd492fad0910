namespace Hoardkeep.Game.Battle.Effects;

/// <summary>What effects in the world and on the screen share: they play when taken and may go back by themselves.</summary>
public abstract class PooledEffect : Component
{
    public ParticleEmitter? particleSystem;
    public Trail? trail;
    public bool clearParticle;

    /// <summary>False for an effect that its user returns.</summary>
    public bool seftDestroy;

    public float waitToDestroyTime;

    protected abstract IEnumerator<Wait> WaitToDestroy();

    protected abstract void DestroyEffect();

    protected override void OnEnabled()
    {
        if (!seftDestroy)
            return;

        trail?.Clear();
        Run(WaitToDestroy());
    }

    protected override void OnDisabled()
    {
        particleSystem?.Stop(clearParticle);
        trail?.Clear();
    }
}
