namespace Hoardkeep.Game.Battle.Units.Flying;

/// <summary>A dragon with one body that spits ice.</summary>
public sealed class FrostDragon : Dragon
{
    public override void SetAppearance() => PaintBody(DragonMaterial);

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.IceBall);
}
