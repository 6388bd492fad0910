namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>The regional beast that stands in for the frost dragon.</summary>
public sealed class ChineseXuanWu : Ranger
{
    public override int GetId() => GroupOf<ChineseXuanWu>();

    public override void SetAppearance() => PaintBody(DragonMaterial);

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.IceBomb);
}
