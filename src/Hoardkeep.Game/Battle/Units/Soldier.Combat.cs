/*
 * Carries a unit's health from the first hit to its return to the pool. TakeDamage lowers
 * Info.unitHp and calls Die when it reaches zero; Die takes the unit out of the fight, pays its
 * gold, tells the other units and ends with PlayDieEffect. That either pools the unit at once or,
 * through PlayDeathClip, after the clip.
 */
namespace Hoardkeep.Game.Battle.Units;

public partial class Soldier
{
    private const float DeathClipSeconds = 2;
    private const float HitSparkOffset = 0.1f;
    private const float HitSparkHeight = 0.3f;

    private BigInteger baseHp;

    public Soldier? TargetEnemy { get; set; }

    /// <summary>The last unit that hurt it.</summary>
    public Soldier? CauseDamageEnemy { get; set; }

    public bool IsAlive => Info.unitHp.Sign > 0;

    public virtual void Reset() => TargetEnemy = CauseDamageEnemy = null;

    public virtual void Attack() => animator.Cue(AnimatorParamerter.Attack);

    public virtual void TakeDamage(BigInteger damage, Soldier causeDamageEnemy)
    {
        if (!IsAlive || !IsInBattle)
            return;

        CauseDamageEnemy = causeDamageEnemy;
        PlayTakeDamageEffect(causeDamageEnemy);
        // Health stops at zero: 30 less a hit of 50 gives 0, not -20. Later hits then return at
        // the check above, so Die runs once per life from here.
        Info.unitHp = BigInteger.Max(Info.unitHp - damage, BigInteger.Zero);
        if (hpBar.IsRunning)
            hpBar.SetValue(Info.unitHp, baseHp);
        if (!IsAlive)
            Die();
    }

    public virtual void Die()
    {
        Reset();
        // Must run before the colliders go off and the clip starts, because lifting a freeze
        // switches the character controller and the animator on again.
        ClearSpecialEffects();
        pathFinder.Halt();
        collider.Enabled = characterController.Enabled = false;
        hpBar.Owner.Active = false;

        var controller = GameController.Instance;
        controller.CollectedGold += Info.gold;
        HomePanel.SetGoldInBattle(controller.CollectedGold);
        // Listening units drop their references to this one here, before it can go back to its
        // pool.
        controller.RaiseSoldierDeadEvent(this);
        // The unit leaves the list before the wave is checked, so that it no longer counts as
        // standing.
        controller.waveEnemyList.Remove(this);
        controller.CheckFinishWave();
        if (isBoss)
            Pooler.InstantiateEffect(EffectType.BossFall, Owner.Position);
        PlayDieEffect();
    }

    public virtual void PlayDieEffect()
    {
        Pooler.InstantiateEffect(EffectType.SoldierFall, Owner.Position);
        SelfDestroy();
    }

    public virtual void OnSoldierDead(SoldierDeadEvent e)
    {
        if (TargetEnemy == e.deadSoldier)
            TargetEnemy = null;
        if (CauseDamageEnemy == e.deadSoldier)
            CauseDamageEnemy = null;
    }

    protected virtual void PlayTakeDamageEffect(Soldier causeDamageEnemy)
    {
        if (causeDamageEnemy.SoldierType == SoldierType.Phoenix)
            return;

        // Points from the victim to its attacker, so the spark shows on the side that was hit, at
        // a fixed height.
        var direction = (causeDamageEnemy.Owner.Position - targetPoint.Position).Normalized();
        var spot = Owner.Position + direction * HitSparkOffset;
        Pooler.InstantiateEffect(EffectType.SoldierHit, spot with { Y = HitSparkHeight }).SetInfo(direction);
    }

    /// <summary>The death of the kinds that are seen to fall before they go back to their pool.</summary>
    protected void PlayDeathClip()
    {
        animator.Cue(AnimatorParamerter.Die);
        Run(CoWaitToDestroy());
    }

    private IEnumerator<Wait> CoWaitToDestroy()
    {
        yield return Wait.Seconds(DeathClipSeconds);
        SelfDestroy();
    }
}
