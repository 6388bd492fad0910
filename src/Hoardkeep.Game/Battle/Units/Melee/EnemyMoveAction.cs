namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>Sends an enemy down its lane; the path mover does the walking.</summary>
public sealed class EnemyMoveAction(FSMState owner, MeleeSoldier unit, AIBehaviour behaviour)
    : MeleeAction(owner, unit, behaviour)
{
    public override void OnEnter() => aiController.MoveTo(MapController.Instance.EndPos);
}
