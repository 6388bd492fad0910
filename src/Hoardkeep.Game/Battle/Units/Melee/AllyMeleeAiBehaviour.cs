/*
 * Drives a melee ally through three states: idle, move and attack. InitFSM builds the machine and
 * pairs each state with the action that runs in it, and StartCalculating enters idle. The move and
 * attack actions watch the unit's target and ask for another state through ChangeState, which
 * looks up the stored state object and hands it to SwitchTo.
 */
namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>Waits for an enemy to come near, walks straight at it and strikes.</summary>
public sealed class AllyMeleeAiBehaviour : AIBehaviour
{
    private FSMState? idleState;
    private FSMState? attackState;
    private FSMState? moveState;
    private AttackAction? attackAction;
    private AllyIdleAction? idleAction;
    private AllyMoveAction? moveAction;

    public AllyMeleeAiBehaviour(MeleeSoldier aiController) : base(aiController) => Init();

    public override void StartCalculating() => fsm?.Start((int)AiState.Idle);

    /// <summary>
    /// Any value other than Move or Attack leads to the idle state.
    /// </summary>
    public override void ChangeState(AiState newState) => SwitchTo(newState, newState switch
    {
        AiState.Move => moveState,
        AiState.Attack => attackState,
        _ => idleState,
    });

    public override void Dispose()
    {
        base.Dispose();
        idleState = attackState = moveState = null;
        (attackAction, idleAction, moveAction) = (null, null, null);
    }

    protected override void InitFSM()
    {
        fsm = new FSM("Melly Ally FSM");
        idleState = fsm.AddState((int)AiState.Idle)!;
        attackState = fsm.AddState((int)AiState.Attack)!;
        moveState = fsm.AddState((int)AiState.Move)!;

        // Actions and transitions take the state objects themselves, so the states have to be
        // added first.
        attackAction = new AttackAction(attackState, aiController!, this);
        idleAction = new AllyIdleAction(idleState, aiController!, this);
        moveAction = new AllyMoveAction(moveState, aiController!, this);

        idleState.AddTransition((int)FSMTranstion.ToMove, moveState);
        idleState.AddTransition((int)FSMTranstion.ToAttack, attackState);
        moveState.AddTransition((int)FSMTranstion.ToAttack, attackState);
        moveState.AddTransition((int)FSMTranstion.ToIdle, idleState);
        attackState.AddTransition((int)FSMTranstion.ToIdle, idleState);
    }
}
