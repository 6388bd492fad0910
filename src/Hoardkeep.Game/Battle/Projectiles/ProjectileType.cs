namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>The kinds of projectile, each with a pool of its own.</summary>
public enum ProjectileType : byte
{
    Spear,
    Arrow,
    MagicBall,
    Bomb,
    FireBall,
    IceBall,
    AngleMagicBall,
    PhoenixLaser,
    FireBomb,
    IceBomb,
    FireBreath,
    Axe,
}
