/*
 * Ties a unit's life to a state machine: SetInfo builds the one for its side, each tick updates
 * it, and Die disposes of it. The machine's actions call back into Attack and CanReach.
 */
namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>A unit that fights at arm's length, led by a state machine of its own.</summary>
public class MeleeSoldier : Soldier
{
    /// <summary>How near a target must be to be struck.</summary>
    public const float Reach = 0.5f;

    public AIBehaviour? AiBehaviour { get; set; }

    public override int GetId() => GroupOf<MeleeSoldier>();

    public override void SetInfo(
        int level, int referenceLevel, SoldierUnitData data, TeamType teamType, SoldierType soldierType,
        bool isShowHpBar)
    {
        base.SetInfo(level, referenceLevel, data, teamType, soldierType, isShowHpBar);
        // Comes after the base call, because entering the first state already uses the team, Info
        // and path finder set up there.
        AiBehaviour = teamType == TeamType.Enemy ? new EnemyMeleeAIBehaviour(this) : new AllyMeleeAiBehaviour(this);
        AiBehaviour.StartCalculating();
    }

    public override void OnTickableUpdated(float dt)
    {
        base.OnTickableUpdated(dt);
        AiBehaviour?.Update();
    }

    public override void Attack()
    {
        base.Attack();
        // The blow lands at once, not on a clip event, and the caller must have made sure of a
        // target.
        TargetEnemy!.TakeDamage(AttackDamage, this);
    }

    public override void TakeDamage(BigInteger damage, Soldier causeDamageEnemy)
    {
        if (!IsAlive)
            return;

        // An enemy without a target turns on its melee attacker. The target is set before the
        // state changes, since AttackAction looks for it on entry, and all this precedes the base
        // call, whose Die would clear it.
        if (Team == TeamType.Enemy && TargetEnemy is null && causeDamageEnemy.Info.attackType == AttackType.Melee)
        {
            TargetEnemy = causeDamageEnemy;
            AiBehaviour?.ChangeState(AiState.Attack);
        }

        base.TakeDamage(damage, causeDamageEnemy);
    }

    public override void Die()
    {
        base.Die();
        AiBehaviour?.Dispose();
        AiBehaviour = null;
    }

    public bool CanReach(Soldier target) => Vector3.Distance(Owner.Position, target.Owner.Position) < Reach;
}
