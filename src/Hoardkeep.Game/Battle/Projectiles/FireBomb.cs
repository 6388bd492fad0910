namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>The regional dragon's bomb.</summary>
public sealed class FireBomb : Bomb;
