/*
 * Holds what one state runs and where its events lead, while the machine does the moving: it reads
 * GetActions and GetTransition, and SendEvent passes events back to it.
 */
namespace Quillane.FSM;

/// <summary>One state of a machine: its actions, and where each event leads from it.</summary>
public sealed class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int Id => id;

    /// <summary>
    /// Called from the FSMAction constructor, so actions run in the order they were constructed.
    /// </summary>
    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
            Log.Warning($"This state already contains {action}");
        else if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action}");
        else
            actions.Add(action);
    }

    public void AddTransition(int eventId, FSMState destination)
    {
        if (!transitionMap.TryAdd(eventId, destination))
            Log.Error($"state {id} already contains transition for {eventId}");
    }

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public IReadOnlyList<FSMAction> GetActions() => actions;

    /// <summary>
    /// The machine resolves the event against its current state, even when that isn't this one.
    /// </summary>
    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
