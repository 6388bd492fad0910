/*
 * Falls as a bomb does, but with its own id and an ice explosion.
 */
namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>The regional frost dragon's bomb.</summary>
public sealed class IceBomb : Bomb
{
    public override int GetId() => GroupOf<IceBomb>();

    protected override void DoAoeEffect(Vector3 pos) => Explode(EffectType.IceBallExplosion, pos);
}
