/*
 * Runs the fight of either side's melee units. CheckAttack decides on entry and again after each
 * interval: it strikes a target in reach, goes to move for one out of reach, and without a target
 * sends an enemy back to move and an ally to idle.
 */
namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>Strikes the target at once, and again after every attack interval while it stays in reach.</summary>
public sealed class AttackAction(FSMState owner, MeleeSoldier unit, AIBehaviour behaviour)
    : MeleeAction(owner, unit, behaviour)
{
    // Reserved: nothing reads these
    public float waitToAttackTime;
    public bool isWaitToAttack;

    private float attackTimer;

    public override void OnEnter()
    {
        aiController.Finder.Halt();
        CheckAttack();
    }

    public override void OnUpdate()
    {
        // A lost target is handled on this very update, without waiting for the interval to run
        // out.
        if (aiController.TargetEnemy is not { } target)
        {
            CheckAttack();
            return;
        }

        aiController.LookAt(target.Owner);
        attackTimer += Time.Delta;
        if (attackTimer > aiController.AttackIntervalTime)
            CheckAttack();
    }

    /// <summary>
    /// Halt cleared this switch on entry; without it an enemy could not walk on after the fight.
    /// </summary>
    public override void OnExit() => aiController.Finder.MayMove = true;

    private void CheckAttack()
    {
        attackTimer = 0;
        if (aiController.TargetEnemy is not { } target)
            aiBehaviour.ChangeState(aiController.Team == TeamType.Enemy ? AiState.Move : AiState.Idle);
        else if (aiController.CanReach(target))
            aiController.Attack();
        else
            aiBehaviour.ChangeState(AiState.Move);
    }
}
