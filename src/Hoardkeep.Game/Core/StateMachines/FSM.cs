/*
 * Keeps states by integer id and runs one of them at a time. An event goes from SendEvent through
 * ResolveTransition to ChangeToState, which runs the old state's exit actions and then the new
 * state's enter actions. Update and Destroy run their own hooks on the current state. Until a
 * state is entered, Update does nothing and an event only logs a warning.
 */
namespace Quillane.FSM;

/// <summary>A finite state machine, advanced by its owner once a frame.</summary>
public sealed class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;
    private FSMState? previousState;

    public string Name => name;

    /// <summary>
    /// A taken id keeps its first state, and the caller gets null rather than that state.
    /// </summary>
    public FSMState? AddState(int id)
    {
        if (!stateMap.ContainsKey(id))
            return stateMap[id] = new FSMState(id, this);

        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    public void ChangeToState(FSMState state)
    {
        if (currentState is not null)
            ExitState(currentState);
        previousState = currentState;
        // Set before the enter actions run, because ProcessStateAction takes currentState as its
        // starting point and watches it for a change.
        currentState = state;
        EnterState(state);
    }

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    public void Update()
    {
        if (currentState is not null)
            ProcessStateAction(currentState, StateActionType.OnUpdate);
    }

    public void Destroy()
    {
        if (currentState is not null)
            ProcessStateAction(currentState, StateActionType.OnDestroy);
    }

    public void EnterState(FSMState s) => ProcessStateAction(s, StateActionType.OnEnter);

    public void ExitState(FSMState s) => ProcessStateAction(s, StateActionType.OnExit);

    /// <summary>
    /// 0 also stands for no state, so it can't be told from a state whose id is 0.
    /// </summary>
    public int GetCurrentState() => currentState?.Id ?? 0;

    public int GetPreviousState() => previousState?.Id ?? 0;

    /// <summary>Runs one hook of the state's actions, stopping as soon as one of them changes the state.</summary>
    public void ProcessStateAction(FSMState state, StateActionType type)
    {
        var stateAtStart = currentState;
        var actions = state.GetActions();
        // With three actions, if the second one's OnUpdate sends an event that leads to another
        // state, the third isn't run. Count is read again on each pass over the live list, so an
        // action added by a hook still gets its turn.
        for (var i = 0; i < actions.Count && currentState == stateAtStart; i++)
        {
            switch (type)
            {
                case StateActionType.OnEnter:
                    actions[i].OnEnter();
                    break;
                case StateActionType.OnExit:
                    actions[i].OnExit();
                    break;
                case StateActionType.OnUpdate:
                    actions[i].OnUpdate();
                    break;
                case StateActionType.OnDestroy:
                    actions[i].OnDestroy();
                    break;
            }
        }
    }
}
