namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>The mind of a melee unit for one life: a state machine and the way between its states.</summary>
public abstract class AIBehaviour(MeleeSoldier aiController)
{
    protected MeleeSoldier? aiController = aiController;
    protected FSM? fsm;

    public AiState CurrentState { get; protected set; }

    public abstract void StartCalculating();

    public abstract void ChangeState(AiState newState);

    public void Update() => fsm?.Update();

    public AiState GetCurrentState() => (AiState)(fsm?.GetCurrentState() ?? 0);

    public virtual void Dispose()
    {
        aiController = null;
        fsm?.Destroy();
        fsm = null;
    }

    protected void Init() => InitFSM();

    protected abstract void InitFSM();

    /// <summary>Records the new state and enters it; a machine that has no such state stays where it is.</summary>
    protected void SwitchTo(AiState newState, FSMState? state)
    {
        if (newState == GetCurrentState())
            return;

        if (newState is not (AiState.Idle or AiState.Move or AiState.Attack))
        {
            Log.Error($"FSM does not contain state {newState}");
            return;
        }

        CurrentState = newState;
        if (state is not null)
            fsm?.ChangeToState(state);
    }
}
