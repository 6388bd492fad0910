namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>A bomber with a cannon, whose bombs are half as big again.</summary>
public sealed class CanonMan : Bomber
{
    private const float BombScale = 1.5f;

    public ParticleEmitter cannonMuzzleEff = null!;

    public override void ShootProjectile()
    {
        if (TargetEnemy is null)
            return;

        cannonMuzzleEff.Play();
        var bomb = TakeProjectile(ProjectileType.Bomb);
        bomb.Owner.LocalScale = new Vector3(BombScale);
        Launch(bomb);
    }
}
