namespace Quillane.FSM;

/// <summary>The moments at which a state runs its actions.</summary>
public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnDestroy = 4,
}
