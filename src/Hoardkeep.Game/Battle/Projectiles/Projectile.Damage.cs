/*
 * Settles what a hit does by the shooter's damage type: it hurts the one soldier touched, or
 * everyone with the target tag that a sweep around the projectile finds. Both ways end in Hurt,
 * which deals the damage and then may slow or freeze. The amount and the tag are those stored by
 * SetInfo at launch.
 */
namespace Hoardkeep.Game.Battle.Projectiles;

public partial class Projectile
{
    private const float ExplosionHeight = 0.05f;

    /// <summary>
    /// Reused by each sweep, so only the first count entries are current, and one blast handles 15
    /// hits at most.
    /// </summary>
    private readonly Hit[] hitArray = new Hit[15];
    private string targetTag = Tags.Enemy;
    private BigInteger damage;

    public virtual void DoAoeDamage()
    {
        var radius = sourceSoldier.Info.damageAoeRange;
        var count = Space.Sweep(Owner.Position, radius, Owner.Forward, 0, LayerSet.Of(Layers.Enemies), hitArray);
        foreach (var hit in hitArray.AsSpan(0, count))
        {
            if (hit.Collider.Tag == targetTag && hit.Collider.Owner.Get<Soldier>() is { } soldier)
                Hurt(soldier);
        }

        DoAoeEffect(Owner.Position with { Y = ExplosionHeight });
    }

    public void CauseSpecialAbility(Soldier soldier)
    {
        var (ability, tuning) = (sourceSoldier.Info.specialAbility, Config);
        var takesHold = ability switch
        {
            SpecialAbilityType.Slow => tuning.GetSlowChance(),
            SpecialAbilityType.Freeze => tuning.GetFreezeChance(),
            _ => false,
        };
        if (takesHold)
            soldier.TakeSpecialEffect(ability);
    }

    protected static void Explode(EffectType type, Vector3 pos) => Pooler.InstantiateEffect(type, pos);

    protected virtual void CauseDamage(Soldier? soldier)
    {
        // An area shot ignores the soldier passed in, who is hurt through the sweep and so not
        // twice. A single shot that meets the ground passes null and hurts nobody.
        if (sourceSoldier.Info.damageType == DamageType.Aoe)
            DoAoeDamage();
        else if (sourceSoldier.Info.damageType == DamageType.Single && soldier is not null)
            Hurt(soldier);
    }

    /// <summary>Shows the kind's explosion, if it has one.</summary>
    protected virtual void DoAoeEffect(Vector3 pos) { }

    private void Hurt(Soldier soldier)
    {
        soldier.TakeDamage(damage, sourceSoldier);
        CauseSpecialAbility(soldier);
    }
}
