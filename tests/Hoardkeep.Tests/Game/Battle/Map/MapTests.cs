using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Tests.Game.Battle.Map;

public sealed class MapTests
{
    public static TheoryData<string, int, bool> Maps => new()
    {
        { "Map_1", 1, false },
        { "Map_2", 2, false },
        { "Map_3", 3, true },
        { "Map_4", 4, false },
        { "Map_4_China", 4, true },
        { "Map_5", 5, false },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_finger_reaches_every_slot_and_both_lanes_lead_past_them_to_the_treasure(
        string name, int level, bool isChina)
    {
        var save = PreparedSave.AtWave(1).With(PlayerPrefParameter.GAMELEVEL, level).WithArmy("2:1");
        var setup = new DriverSetup().WithFlags(isChina ? "is_china=true" : "is_china=false");
        using var game = TestGame.AtHome(save, setup);
        game.Wait(1);
        var map = MapController.Instance;
        Assert.Contains($"Load map {name}", game.Lines);
        Assert.Equal(20, map.ArmySlots.Length);
        for (var slot = 1; slot < map.ArmySlots.Length; slot++)
        {
            game.Drag(from: slot - 1, to: slot);
            Assert.Equal(slot, game.GroupsOnMap.Single().Slot);
        }

        map.ArmySlots[^1].RemoveSoldier();
        foreach (var gate in Enum.GetValues<GateType>())
        {
            var battle = GameController.Instance;
            map.TreasureTarget.Active = true;
            battle.SpawnEnemyGroup(new EnemyData { gateType = gate, enemyType = SoldierType.Dog, levelEnemy = 1 });
            game.WaitUntil(() => !map.TreasureTarget.Active || battle.waveEnemyList.Any(IsOnASlot), atMostSeconds: 30);
            Assert.False(map.TreasureTarget.Active);
            battle.RemoveRemainEnemies();
        }

        bool IsOnASlot(Soldier enemy) =>
            map.ArmySlots.Any(slot => Vector3.Distance(slot.Owner.Position, enemy.Owner.Position) < 0.55f);
    }

    [Fact]
    public void No_scenery_stands_on_a_slot()
    {
        using var engine = new TestEngine();
        Assert.All(MapPlan.Names.Select(MapPlan.Named), plan =>
        {
            var corners = SceneryBaker.Bake(plan).Faces.ToArray().Select(face => face.A.Position);
            Assert.DoesNotContain(corners, point =>
                point.Y > 0.06f && plan.Slots.Any(slot => Vector2.Distance(slot, point.OnGround()) < 0.45f));
        });
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_new_level_brings_its_map_with_the_army_on_it_and_from_the_fifth_wave_a_fly_in(
        int waveCount, bool flies)
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(1).WithArmy("2:2,0:0,3:1"));
        (game.Profile.WaveCount, game.Profile.IsFullSlotPurchased) = (waveCount, true);
        GoToLevel(2);
        game.Wait(1);

        Assert.Contains("Unload map Map_1", game.Lines);
        Assert.Equal([(0, SoldierType.Lancer, 2), (2, SoldierType.Archer, 1)], game.GroupsOnMap);
        Assert.Equal(3, Stage.FindAll<Soldier>().Count);
        Assert.Equal(20, game.Profile.SoldierSlotCount);
        Assert.Equal(flies, Camera.Main.Owner.Position.Y < 2);

        game.Wait(5);
        Assert.Equal(MapController.Instance.CameraPosition, Camera.Main.Owner.Position);
        Assert.Equal(-MathF.Sin(float.DegreesToRadians(59.5f)), Camera.Main.Owner.Forward.Y, precision: 3);
        Assert.True(!flies || UIMainManager.Instance.MainUIPanel.IsVisible());
    }

    [Fact]
    public void A_level_on_the_same_map_loads_nothing()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(1));
        var map = MapController.Instance;
        GoToLevel(6);
        game.Wait(1);
        Assert.Same(map, MapController.Existing);
    }

    private static void GoToLevel(int level)
    {
        UIMainManager.Instance.GameOverUiPanel.IsLevelUp = true;
        GameManager.Instance.PlayerProfile.GameLevel = level;
        GameManager.Instance.GetDataLevelCurrent();
        GameController.Instance.Run(GameController.Instance.LoadLevelMap());
    }
}
