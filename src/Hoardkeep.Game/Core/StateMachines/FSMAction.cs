namespace Quillane.FSM;

/// <summary>What a state does. An action joins its state as it is made.</summary>
public abstract class FSMAction
{
    private readonly FSMState owner;

    protected FSMAction(FSMState owner)
    {
        this.owner = owner;
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }

    public virtual void OnDestroy() { }
}
