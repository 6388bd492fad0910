/*
 * Flies as a fireball does, but with its own id and an ice explosion.
 */
namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>The frost dragon's shot.</summary>
public sealed class IceBall : Fireball
{
    public override int GetId() => GroupOf<IceBall>();

    protected override void DoAoeEffect(Vector3 pos) => Explode(EffectType.IceBallExplosion, pos);
}
