namespace Hoardkeep.Playtest.Bots;

/// <summary>
/// Times, over one fight, how long a lone melee soldier keeps a boss where nothing else of the army can reach it: the
/// boss (an enemy with a bar of hit points) stands fighting a unit of an allied melee group, and no one outside that
/// group aims at it or has it within reach.
/// </summary>
public sealed class BossHold
{
    private readonly Collider[] inReach = new Collider[64];
    private Dictionary<Soldier, SoldierGroup>? groupOf;
    private double last = Time.Elapsed;

    public double Seconds { get; private set; }

    /// <summary>Looks at the field once, between two steps.</summary>
    public void Watch()
    {
        // The army stands on its slots for the whole fight, and a scene walk is too dear for every step.
        groupOf ??= Stage.FindAll<SoldierGroup>()
            .SelectMany(group => group.SoldierList.Select(soldier => (soldier, group)))
            .Where(pair => pair.soldier.Team == TeamType.Player)
            .ToDictionary(pair => pair.soldier, pair => pair.group);
        var now = Time.Elapsed;
        if (GameController.Instance.waveEnemyList.Exists(IsHeldAlone))
            Seconds += now - last;
        last = now;
    }

    private bool IsHeldAlone(Soldier enemy) =>
        enemy is MeleeSoldier
        {
            IsAlive: true, IsInBattle: true, AiBehaviour.CurrentState: AiState.Attack,
            TargetEnemy: MeleeSoldier { Team: TeamType.Player } holder,
        }
        && enemy.hpBar.Owner.Active
        && groupOf!.TryGetValue(holder, out var holders)
        && groupOf.All(pair => pair.Value == holders || !pair.Key.IsAlive || !Reaches(pair.Key, enemy));

    // As a shooter looks for a target: the enemy's body within the reach of its attack.
    private bool Reaches(Soldier ally, Soldier enemy)
    {
        if (ally.TargetEnemy == enemy)
            return true;
        var count = Space.Overlap(ally.Owner.Position, ally.Info.attackRange, LayerSet.Of(Layers.Enemies), inReach);
        foreach (var found in inReach.AsSpan(0, count))
        {
            if (found.Owner == enemy.Owner)
                return true;
        }

        return false;
    }
}
