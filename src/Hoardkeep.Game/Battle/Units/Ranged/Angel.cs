namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>Casts homing magic balls in quick succession.</summary>
public sealed class Angel : Ranger
{
    public override int GetId() => GroupOf<Angel>();

    public override void SetAppearance() => SetTieredAppearance();

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.MagicBall);
}
