namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>The regional beast that stands in for the dragon.</summary>
public sealed class ChineseNian : Ranger
{
    public override int GetId() => GroupOf<ChineseNian>();

    public override void SetAppearance() => PaintBody(DragonMaterial);

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.FireBomb);
}
