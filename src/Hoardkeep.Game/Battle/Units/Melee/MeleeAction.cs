namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>What a melee unit does in one state. It lets go of the unit when the machine is closed.</summary>
public abstract class MeleeAction(FSMState owner, MeleeSoldier aiController, AIBehaviour aiBehaviour) : FSMAction(owner)
{
    protected MeleeSoldier aiController = aiController;
    protected AIBehaviour aiBehaviour = aiBehaviour;

    public override void OnDestroy() => (aiController, aiBehaviour) = (null!, null!);
}
