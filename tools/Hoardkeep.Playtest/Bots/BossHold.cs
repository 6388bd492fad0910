namespace Hoardkeep.Playtest.Bots;

/// <summary>
/// Times, over one fight, how long a lone lancer keeps a boss where nothing else of the army can reach it: the boss
/// (an enemy with a bar of hit points) stands fighting an allied melee soldier, and no other soldier aims at it. A
/// shooter aims at whatever is in its range, so one that does not aim at the boss cannot reach it.
/// </summary>
public sealed class BossHold
{
    private List<Soldier>? army;
    private double last = Time.Elapsed;

    public double Seconds { get; private set; }

    /// <summary>Looks at the field once, between two steps.</summary>
    public void Watch()
    {
        // The army stands on its slots for the whole fight, and a scene walk is too dear for every step.
        army ??= Stage.FindAll<Soldier>().FindAll(soldier => soldier.Team == TeamType.Player);
        var now = Time.Elapsed;
        if (GameController.Instance.waveEnemyList.Exists(IsHeldAlone))
            Seconds += now - last;
        last = now;
    }

    private bool IsHeldAlone(Soldier enemy) =>
        enemy is { IsAlive: true, IsInBattle: true, TargetEnemy: MeleeSoldier { Team: TeamType.Player } holder }
        && enemy.hpBar.Owner.Active
        && army!.TrueForAll(ally => ally == holder || ally.Team != TeamType.Player || ally.TargetEnemy != enemy);
}
