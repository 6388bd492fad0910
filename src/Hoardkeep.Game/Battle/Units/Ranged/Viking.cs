namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>Throws axes, and keeps the horns of his hat white.</summary>
public sealed class Viking : Ranger
{
    public override void SetAppearance()
    {
        base.SetAppearance();
        if (hat is { Visible: true })
            hat.Material = Sprites.whiteMat;
    }

    public override void ShootProjectile() => Launch(TakeProjectile(ProjectileType.Axe));
}
