/*
 * Halts the unit and scans for a target at intervals. The choice is stored in the unit's
 * TargetEnemy, and once there is one, the unit turns to it and the behaviour is asked to change to
 * Move.
 */
namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>Stands and looks out for the enemy nearby that has come furthest down the field.</summary>
public sealed class AllyIdleAction(FSMState owner, MeleeSoldier unit, AIBehaviour behaviour)
    : MeleeAction(owner, unit, behaviour)
{
    private const float ScanInterval = 0.2f;

    private readonly Collider[] inRangeColliders = new Collider[10];
    private float checkTargetTimer;

    public override void OnEnter()
    {
        aiController.Finder.Halt();
        // The first scan comes only after more than 0.2 seconds, but a target already held is
        // acted on at the first update.
        checkTargetTimer = 0;
        aiController.Animator1.Cue(AnimatorParamerter.Idle);
    }

    public override void OnUpdate()
    {
        checkTargetTimer += Time.Delta;
        if (checkTargetTimer > ScanInterval)
        {
            checkTargetTimer = 0;
            aiController.TargetEnemy = ChooseTarget();
        }

        if (aiController.TargetEnemy is not { } target)
            return;

        aiController.LookAt(target.Owner);
        aiBehaviour.ChangeState(AiState.Move);
    }

    private Soldier? ChooseTarget()
    {
        var range = Config.meleeDetectEnemyRange;
        var count = Space.Overlap(aiController.Owner.Position, range, LayerSet.Of(Layers.Enemies), inRangeColliders);
        var current = aiController.TargetEnemy;
        Soldier? furthest = null;
        foreach (var found in inRangeColliders.AsSpan(0, count))
        {
            if (found.Tag != aiController.TargetTag || found.Owner.Get<Soldier>() is not { } enemy)
                continue;
            // A current target still in range wins over all others, so the unit does not waver
            // between enemies.
            if (enemy == current)
                return current;
            // Down the field means towards smaller Z: an enemy at -3 is chosen over one at 2.
            if (furthest is null || enemy.Owner.Position.Z < furthest.Owner.Position.Z)
                furthest = enemy;
        }

        // Finding nobody gives null, which drops the old target. If the furthest is not in battle,
        // the old target stays, or null if there was none.
        return furthest is { IsInBattle: false } ? current : furthest;
    }
}
