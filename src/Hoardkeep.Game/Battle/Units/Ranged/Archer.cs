/*
 * Shoots an arrow, or nothing if the target is gone by then.
 */
namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>Shoots arrows from afar.</summary>
public sealed class Archer : Ranger
{
    public override int GetId() => GroupOf<Archer>();

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.Arrow);
}
