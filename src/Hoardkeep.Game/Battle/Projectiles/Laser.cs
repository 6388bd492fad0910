namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>A shot that stays where it is put. The phoenix draws its own beam and launches none.</summary>
public sealed class Laser : Projectile
{
    public override int GetId() => GroupOf<Laser>();
}
