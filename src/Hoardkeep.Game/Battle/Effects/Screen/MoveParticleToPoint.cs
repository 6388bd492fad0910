namespace Hoardkeep.Game.Battle.Effects.Screen;

/// <summary>Pulls an emitter's live particles to a point of its own space, the harder the older they are.</summary>
public sealed class MoveParticleToPoint(ParticleEmitter p) : Component
{
    /// <summary>Kept for the caller, never called.</summary>
    public Action? onFinishedEffect;

    private float waitTime;
    private Vector3 destination;

    private Span<Particle> particles => p.Particles;

    public void SetInfo(Vector3 dest, float waitTime, Action onFinishEffect)
    {
        (destination, this.waitTime, onFinishedEffect) = (dest, waitTime, onFinishEffect);
        Run(CoWaitToPlay());
    }

    protected override void OnFrame()
    {
        if (waitTime > 0)
        {
            waitTime -= Time.Delta;
            return;
        }

        foreach (ref var particle in particles)
            particle.Position = Vector3.Lerp(particle.Position, destination, particle.Progress);
    }

    private IEnumerator<Wait> CoWaitToPlay()
    {
        yield return Wait.EndOfFrame;
        p.Play();
    }
}
