/*
 * Shoots bombs while it has a target, and dresses by tier under the new army view.
 */
namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>Lobs bombs.</summary>
public class Bomber : Ranger
{
    public override int GetId() => GroupOf<Bomber>();

    public override void SetAppearance() => SetTieredAppearance();

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.Bomb);
}
