namespace Hoardkeep.Game.Battle.Units.Flying;

/// <summary>A dragon that breathes fire from two mouths, and goes on breathing a while after its last shot.</summary>
public sealed class TwinDragon : Dragon
{
    public ParticleEmitter fireBreathEff_1 = null!;
    public ParticleEmitter fireBreathEff_2 = null!;
    public float fireBreathTime;

    private Wait waitToStopBreath;
    private Routine? stopBreathCoroutine;

    public override void ShootProjectile()
    {
        if (TargetEnemy is not { } target)
            return;

        Breathe(fireBreathEff_1, target);
        Breathe(fireBreathEff_2, target);
        ShootAtTarget(ProjectileType.FireBreath);
        stopBreathCoroutine?.Stop();
        stopBreathCoroutine = Run(CoStopBreath());
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        StopBreath();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        waitToStopBreath = Wait.Seconds(fireBreathTime);
        StopBreath();
    }

    private static void Breathe(ParticleEmitter breath, Soldier target)
    {
        // The breath sprays along its own x axis, a quarter turn from where it faces.
        breath.Owner.Rotation = Turn.Towards(target.Owner.Position - breath.Owner.Position) * Turn.Degrees(0, -90, 0);
        breath.Play();
    }

    private IEnumerator<Wait> CoStopBreath()
    {
        yield return waitToStopBreath;
        StopBreath();
    }

    private void StopBreath()
    {
        fireBreathEff_1.Stop();
        fireBreathEff_2.Stop();
    }
}
