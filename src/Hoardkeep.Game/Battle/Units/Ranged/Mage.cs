namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>Casts magic balls that home on their target.</summary>
public sealed class Mage : Ranger
{
    public override int GetId() => GroupOf<Mage>();

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.MagicBall);
}
