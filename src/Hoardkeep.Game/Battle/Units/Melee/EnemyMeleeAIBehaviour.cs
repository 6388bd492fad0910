/*
 * Drives a melee enemy through two states, starting with the walk to the end of the map.
 * MeleeSoldier.TakeDamage switches it to attack when a melee unit hits it, and AttackAction sends
 * it back to move when the target is lost or out of reach.
 */
namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>Walks to the treasure, and stops only to fight a melee unit that strikes it.</summary>
public sealed class EnemyMeleeAIBehaviour : AIBehaviour
{
    private FSMState? moveState;
    private FSMState? attackState;
    private AttackAction? attackAction;
    private EnemyMoveAction? moveAction;

    public EnemyMeleeAIBehaviour(MeleeSoldier aiController) : base(aiController) => Init();

    public override void StartCalculating() => fsm?.Start((int)AiState.Move);

    /// <summary>
    /// There is no idle state here, so any value other than Move or Attack passes null to SwitchTo.
    /// </summary>
    public override void ChangeState(AiState newState) => SwitchTo(newState, newState switch
    {
        AiState.Move => moveState,
        AiState.Attack => attackState,
        _ => null,
    });

    public override void Dispose()
    {
        base.Dispose();
        moveState = attackState = null;
        (attackAction, moveAction) = (null, null);
    }

    protected override void InitFSM()
    {
        fsm = new FSM("Enemy FSM");
        moveState = fsm.AddState((int)AiState.Move)!;
        attackState = fsm.AddState((int)AiState.Attack)!;

        attackAction = new AttackAction(attackState, aiController!, this);
        moveAction = new EnemyMoveAction(moveState, aiController!, this);

        moveState.AddTransition((int)FSMTranstion.ToAttack, attackState);
        attackState.AddTransition((int)FSMTranstion.ToMove, moveState);
    }
}
