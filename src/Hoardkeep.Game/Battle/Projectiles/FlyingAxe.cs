namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>The viking's axe, thrown at the chest and not at the feet.</summary>
public sealed class FlyingAxe : Fireball
{
    protected override Vector3 Aim(Soldier? target, Vector3 startPos) =>
        target is null ? StraightAhead(startPos) : Lead(target.TargetPoint, startPos, 2);
}
