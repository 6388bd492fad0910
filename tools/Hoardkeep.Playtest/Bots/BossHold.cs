namespace Hoardkeep.Playtest.Bots;

/// <summary>
/// Times, over one fight, how long a lone melee soldier keeps a boss where nothing else of the army can reach it: the
/// boss (an enemy with a bar of hit points) stands fighting a unit of an allied melee group, and no one outside that
/// group aims at it. A shooter aims at whatever is in its range, so one that does not aim at the boss cannot reach it.
/// </summary>
public sealed class BossHold
{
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
        enemy is { IsAlive: true, IsInBattle: true, TargetEnemy: MeleeSoldier { Team: TeamType.Player } holder }
        && enemy.hpBar.Owner.Active
        && groupOf!.TryGetValue(holder, out var holders)
        && groupOf.All(pair => pair.Value == holders || pair.Key.Team != TeamType.Player
            || pair.Key.TargetEnemy != enemy);
}
