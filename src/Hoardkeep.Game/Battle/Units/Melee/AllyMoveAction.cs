/*
 * Closes the gap to the target by changing the unit's position directly, with its path finder
 * halted on entry. Once the reaction time is over, a target in reach leads to attack and a missing
 * one to idle.
 */
namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>Walks an ally at its target in a straight line, whatever the lanes.</summary>
public sealed class AllyMoveAction(FSMState owner, MeleeSoldier unit, AIBehaviour behaviour)
    : MeleeAction(owner, unit, behaviour)
{
    private const float ReactionTime = 0.2f;

    private float timer;

    public override void OnEnter()
    {
        aiController.Finder.Halt();
        timer = 0;
        aiController.Animator1.Cue(AnimatorParamerter.Move);
    }

    public override void OnUpdate()
    {
        var target = aiController.TargetEnemy;
        var isFar = target is not null && !aiController.CanReach(target);
        timer += Time.Delta;
        if (timer > ReactionTime)
        {
            if (isFar)
                aiController.MoveTo(target!.Owner.Position);
            else
                aiBehaviour.ChangeState(target is null ? AiState.Idle : AiState.Attack);
        }

        if (isFar)
            StepTowards(target!);
    }

    private void StepTowards(Soldier target)
    {
        var soldierTrans = aiController.Owner;
        var distance = Vector3.Distance(soldierTrans.Position, target.Owner.Position);
        aiController.LookAt(target.Owner);
        // LookAt has to come first, since the step follows Forward. The step is capped at the
        // distance left: at speed 4 and a delta of 0.1, a unit 0.3 away moves 0.3, not 0.4.
        soldierTrans.Position += soldierTrans.Forward * Math.Min(aiController.Info.moveSpeed * Time.Delta, distance);
    }
}
