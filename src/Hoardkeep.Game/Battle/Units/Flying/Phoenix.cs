/*
 * Burns its target with a lasting beam instead of launching projectiles. CheckAttackEnemy starts
 * the attack pose, ShootProjectile lights the beam, and UpdateBeam then follows the target on each
 * tick and deals damage whenever a shot is due. StopBeam ends pose and beam together when the
 * target is lost or the battle is not running.
 */
namespace Hoardkeep.Game.Battle.Units.Flying;

/// <summary>Holds a beam on its target that burns at a fixed interval, whatever the lucky bar gave.</summary>
public sealed class Phoenix : Ranger
{
    private const float PatternLength = 3;
    private const float PatternSpeed = 3;

    public ParticleEmitter beamStartEff = null!;
    public ParticleEmitter beamEndEff = null!;
    public Beam beamLine = null!;
    public ParticleEmitter? groundEff;

    // Reserved: nothing reads it
    public float attackTimer;

    /// <summary>
    /// True while the beam is lit. It is apart from isAttacking because the pose is held before the
    /// beam starts.
    /// </summary>
    private bool isShooting;
    private bool isAttacking;

    public override int GetId() => GroupOf<Phoenix>();

    public override void OnTickableUpdated(float dt)
    {
        if (GameController.Instance.State != GameState.InBattle)
            StopBeam();
        base.OnTickableUpdated(dt);
        UpdateBeam(dt);
    }

    public override void SetAppearance()
    {
        PaintBody(TierMaterial);
        Wear(crownMaterial: RankInTier switch { 0 => null, 1 => Sprites.whiteMat, _ => Sprites.yellowMat });
        groundEff?.Owner.Active = RankInTier == LevelsPerTier - 1;
    }

    public override void Attack()
    {
        isAttacking = true;
        animator.Hold(AnimatorParamerter.Attack, true);
    }

    public override void ShootProjectile()
    {
        if (TargetEnemy is not null)
            ShootLazer();
    }

    public override void OnSoldierDead(SoldierDeadEvent e)
    {
        if (TargetEnemy != e.deadSoldier)
            return;

        TargetEnemy = null;
        // Clears isAttacking too, without which CheckAttackEnemy would not start an attack on the
        // next target.
        StopBeam();
    }

    public override void PlayDieEffect() => PlayDeathClip();

    protected override void CheckAttackEnemy(float dt)
    {
        if (TargetEnemy is null)
            StopBeam();
        else if (!isAttacking)
            Attack();
    }

    private void ShootLazer()
    {
        isShooting = beamLine.Enabled = true;
        beamStartEff.Play();
        beamEndEff.Play();
        // A step of zero puts the beam in place at once, without moving its pattern, so it does
        // not show where the last one ended.
        UpdateBeam(0);
    }

    private void UpdateBeam(float dt)
    {
        if (!isShooting || TargetEnemy is not { } target)
            return;

        // Kept in locals, so the drawing below still has its ends if the damage leads to
        // OnSoldierDead clearing TargetEnemy.
        var (start, end) = (shootPoint.Position, target.TargetPoint.Position);
        if (IsShotDue(dt))
            target.TakeDamage(Info.damage, this);

        (beamLine.From, beamLine.To) = (start, end);
        (beamStartEff.Owner.Position, beamStartEff.Owner.Rotation) = (start, Turn.Towards(end - start));
        (beamEndEff.Owner.Position, beamEndEff.Owner.Rotation) = (end, Turn.Towards(start - end));
        // One repeat for every 3 units, so a beam 6 long shows the pattern twice instead of
        // stretching it.
        beamLine.PatternScale = Vector3.Distance(start, end) / PatternLength;
        beamLine.PatternOffset -= PatternSpeed * dt;
    }

    private void StopBeam()
    {
        // CheckAttackEnemy comes here whenever there is no target, so a beam already out is left
        // alone.
        if (!isAttacking && !isShooting)
            return;

        isAttacking = isShooting = beamLine.Enabled = false;
        animator.Hold(AnimatorParamerter.Attack, false);
        beamStartEff.Stop(clear: true);
        beamEndEff.Stop(clear: true);
    }
}
