using Hoardkeep.Desktop.Launch;

namespace Hoardkeep.Playtest.Benching;

/// <summary>
/// A real wave, HUD and all, that never ends: fresh enemies leave the gates for those that fall, and for those that
/// get through, which are taken off just short of the treasure.
/// </summary>
public sealed class EndlessFight
{
    private const int Level = 6;
    private const float SecondsToFill = 10;
    private const float LastStretch = 1.2f;
    private const int KindsOfEnemy = 3;
    private const int StrengthsOfEnemy = 7;

    private static readonly SoldierType[] Allies =
    [
        SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber, SoldierType.Dragon,
        SoldierType.Lancer, SoldierType.Archer, SoldierType.FrostDragon, SoldierType.Angel, SoldierType.Phoenix,
    ];

    private static readonly SoldierType[] Enemies = [SoldierType.Walkman, SoldierType.Dog, SoldierType.Shieldman];

    private readonly GameDriver game;
    private readonly EnemyData[] groups;
    private readonly int wanted;
    private int groupsSent;
    private int escaped;

    private EndlessFight(DriverSetup setup, int slots, int allyLevel, int enemies)
    {
        var save = PreparedSave.AtLevel(Level).WithSlots(slots).WithArmy(MixedArmy(slots, allyLevel));
        game = new GameDriver(setup.WithSave(save.ToString()));
        game.ReachHome();
        groups = [.. Enumerable.Range(0, 2 * KindsOfEnemy * StrengthsOfEnemy).Select(Group)];
        EventManager.Instance.AddListener<SoldierDeadEvent>(e => Kills += e.deadSoldier.Team == TeamType.Enemy ? 1 : 0);
        game.Tap("MainUIPanel.Fight");

        // Little by little, so that they are spread along the lanes and not all in one spot.
        for (var frame = 0; wanted < enemies; frame++)
        {
            wanted = (int)Math.Min(enemies, enemies * frame / (SecondsToFill * setup.FramesPerSecond));
            Step();
        }
    }

    public int Kills { get; private set; }

    public List<Soldier> Crowd => GameController.Instance.waveEnemyList;

    /// <summary>A middling army against as many enemies as the middle of a large wave has.</summary>
    public static EndlessFight Ordinary(DriverSetup setup) => new(setup, slots: 12, allyLevel: 4, enemies: 30);

    /// <summary>Every slot filled with soldiers of a high level, against a crowd.</summary>
    public static EndlessFight Stress(DriverSetup setup, int enemies) => new(setup, slots: 20, allyLevel: 10, enemies);

    /// <summary>Soldiers of every kind, of this level and the two above it, as a save writes them.</summary>
    public static string MixedArmy(int slots, int level) =>
        string.Join(',', Enumerable.Range(0, slots).Select(i => $"{(int)Allies[i % Allies.Length]}:{level + i % 3}"));

    public void Step()
    {
        TakeOffTheForemost();
        while (Crowd.Count < wanted)
            GameController.Instance.SpawnEnemyGroup(groups[groupsSent++ % groups.Length]);
        game.Step();
        if (GameController.Instance.State != GameState.InBattle || game.Exceptions.Count > 0)
            throw new LaunchException($"the fight broke off. {game.Exceptions.FirstOrDefault()}");
    }

    public override string ToString() =>
        $"{game.GroupsOnMap.Count} groups against {Crowd.Count} enemies, {Crowd.Count(enemy => enemy.IsInBattle)} of "
        + $"them past the gates; {Kills} killed and {escaped} through in {Time.Elapsed:F0} s";

    // From those that fall to the first blow to those that outlast the whole lane, however the tables are tuned.
    private static EnemyData Group(int index)
    {
        var type = Enemies[index % KindsOfEnemy];
        var blow = Stage.FindAll<Soldier>().Average(ally => (double)ally.Info.damage);
        var hitPoints = blow * Math.Pow(3, index % StrengthsOfEnemy);
        var level = Enumerable.Range(1, 1000).First(level => HitPointsOf(type, level) >= hitPoints);
        return new EnemyData { gateType = (GateType)(index % 2), enemyType = type, levelEnemy = level };
    }

    private static double HitPointsOf(SoldierType type, int level)
    {
        var row = GameManager.Instance.SoldierDatas.GetSoldierData(type, default, level, out var reference)!;
        return (double)new SoldierUnitInfo(row.unitData, reference, level, TeamType.Enemy, type).unitHp;
    }

    private void TakeOffTheForemost()
    {
        var treasure = MapController.Instance.EndPos;
        for (var i = Crowd.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(Crowd[i].Owner.Position, treasure) > LastStretch)
                continue;
            Crowd[i].SelfDestroy();
            Crowd.RemoveAt(i);
            escaped++;
        }
    }
}
