namespace Hoardkeep.Tests.Game.Battle.Units;

/// <summary>A battle on the first map that never ends, with only the units that a test puts there.</summary>
public sealed class Skirmish : IDisposable
{
    public Skirmish(DriverSetup? setup = null)
    {
        Game = new TestGame(setup);
        Game.WaitUntil(() => MapController.Existing is not null);
        Game.Step(2);
        Controller.ClearAlly();
        Game.Profile.TalentProfile.TalentBoostDict.Clear();
        Controller.State = GameState.InBattle;

        // One enemy who never leaves the fortress keeps the wave from being won.
        Enemy(0, 12, name: "shieldman");
    }

    public static GameController Controller => GameController.Instance;

    public TestGame Game { get; }

    /// <summary>An ally at the origin who deals 10 a hit up to 3 units away, unless tuned otherwise.</summary>
    public static Soldier Ally(
        string name, Action<SoldierUnitData>? tune = null, int level = 1, SoldierType type = SoldierType.Archer)
    {
        var data = Row(name, hp: 100, speed: 2);
        data.attackType = name is "lancer-1" or "lancer-4" ? AttackType.Melee : AttackType.Ranger;
        tune?.Invoke(data);
        return Place(data, Vector3.Zero, level, TeamType.Player, type);
    }

    public static Soldier Enemy(float x, float z, float hp = 1000, float speed = 0, string name = "walkman")
    {
        var enemy = Place(Row(name, hp, speed), new Vector3(x, 0, z), 1, TeamType.Enemy, SoldierType.Walkman);
        Controller.waveEnemyList.Add(enemy);
        return enemy;
    }

    public static Soldier EnemyAtGate(float hp = 1000, float speed = 1, string name = "walkman")
    {
        var gate = MapController.Instance.GetStartPos(GateType.A);
        return Enemy(gate.X, gate.Z, hp, speed, name);
    }

    /// <summary>What an enemy who began with the usual 1000 hit points has lost.</summary>
    public static int Harm(Soldier enemy) => 1000 - (int)enemy.Info.unitHp;

    /// <summary>How far a unit gets while time passes.</summary>
    public float Walked(Soldier unit, float seconds)
    {
        var walked = 0f;
        for (var frame = 0; frame < seconds * Game.Setup.FramesPerSecond; frame++)
        {
            var before = unit.Owner.Position;
            Game.Step();
            walked += Vector3.Distance(before, unit.Owner.Position);
        }

        return walked;
    }

    public void Dispose() => Game.Dispose();

    private static SoldierUnitData Row(string name, float hp, float speed) => new()
    {
        unitPrefab = UnitTemplates.Get(name),
        unitHp = hp,
        moveSpeed = speed,
        attackType = AttackType.Melee,
        attackRange = 3,
        attackSpeed = 1,
        damageType = DamageType.Single,
        damage = 10,
        gold = 5,
    };

    private static Soldier Place(SoldierUnitData data, Vector3 position, int level, TeamType team, SoldierType type)
    {
        var unit = Pooler.InstantiateSoldier(data.unitPrefab, position);
        unit.SetInfo(level, level, data, team, type, isShowHpBar: false);
        return unit;
    }
}
