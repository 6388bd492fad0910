/*
 * Flies in a straight line fixed at launch, at a constant speed. After a hit it lingers before
 * going back to the pool, and derived shots change its aim or explosion.
 */
namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>Flies straight at the feet of its target, and on through whatever it hits for a moment.</summary>
public class Fireball : Projectile
{
    public float speed = 10;

    public override int GetId() => GroupOf<Fireball>();

    public override void SetInfo(
        Soldier sourceSoldier, Soldier? targetSoldier, Vector3 startPos, BigInteger damage, string targetTag)
    {
        base.SetInfo(sourceSoldier, targetSoldier, startPos, damage, targetTag);
        // Only a direction of length one; speed is applied in each stride.
        curVelocity = (Aim(targetSoldier, startPos) - startPos).Normalized();
        Owner.Face(curVelocity);
    }

    public override void CollideGround()
    {
        CauseDamage(null);
        // Linger alone leaves the ball flying. Stopping it here makes OnContact leave it at the
        // point of contact.
        isFlying = false;
        SelfDestroy();
    }

    protected virtual Vector3 Aim(Soldier? target, Vector3 startPos) =>
        (target is null ? StraightAhead(startPos) : Lead(target.Owner, startPos, 3)) with { Y = 0 };

    protected override void UpdatePositionPerFrame(float dt) => Owner.Position += curVelocity * (speed * dt);

    protected override void DoAoeEffect(Vector3 pos) => Explode(EffectType.FireBallExplosion, pos);

    protected override void SelfDestroy() => Linger();
}
