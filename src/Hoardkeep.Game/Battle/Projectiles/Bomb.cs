/*
 * Lobs a bomb so that its arc ends just above the ground, then settles the damage and returns it
 * to the pool on landing.
 */
namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>Is lobbed at the ground ahead of its target and bursts on whatever it meets first.</summary>
public class Bomb : ThrownProjectile
{
    private const float AimHeight = 0.3f;

    public Bomb() => maxXZSpeed = 7;

    public override int GetId() => GroupOf<Bomb>();

    public override void SetInfo(
        Soldier sourceSoldier, Soldier? targetSoldier, Vector3 startPos, BigInteger damage, string targetTag)
    {
        // Must come first: Lead and StraightAhead read the shooter that this stores.
        base.SetInfo(sourceSoldier, targetSoldier, startPos, damage, targetTag);
        var shooter = sourceSoldier.Owner.Position;
        var aim = targetSoldier is null ? StraightAhead(startPos) : Lead(targetSoldier.Owner, shooter, 2);
        // Span and rise add up, so from height 2 the arc ends at 2 + 0.3 - 2 = 0.3.
        Throw((aim - startPos) with { Y = AimHeight }, -startPos.Y);
    }

    public override void CollideGround()
    {
        CauseDamage(null);
        SelfDestroy();
    }

    protected override void DoAoeEffect(Vector3 pos) => Explode(EffectType.BombExplosion, pos);
}
