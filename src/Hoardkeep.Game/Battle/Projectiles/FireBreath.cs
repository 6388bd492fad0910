namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>The twin dragon's shot, which leaves the ground burning.</summary>
public sealed class FireBreath : Fireball
{
    protected override void DoAoeEffect(Vector3 pos) => Explode(EffectType.BurningArea, pos);
}
