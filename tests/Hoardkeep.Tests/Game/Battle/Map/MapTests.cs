/*
 * Checks the maps as places to play on: slots within reach of a finger, lanes that lead enemies
 * past the slots to the treasure, scenery that keeps clear, and a camera that fits. Tests that
 * need a certain map start a game at a level that loads it, and the level tests switch maps in a
 * running game. Scenery and camera fit are tested without a game, on a bare engine.
 */
namespace Hoardkeep.Tests.Game.Battle.Map;

public sealed class MapTests
{
    /// <summary>
    /// Level 4 appears twice because the flag picks another map there, while level 3 loads Map_3
    /// with the flag on.
    /// </summary>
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
        using var game = OnMap(name, level, isChina);
        var map = MapController.Instance;
        Assert.Equal(20, map.ArmySlots.Length);
        for (var slot = 1; slot < map.ArmySlots.Length; slot++)
        {
            // One group walks from slot to slot, so a drag starts where the last one ended. Single
            // also fails if a move leaves a copy behind.
            game.Drag(from: slot - 1, to: slot);
            Assert.Equal(slot, game.GroupsOnMap.Single().Slot);
        }

        // The walk ended in the last slot; with the group gone nobody stops the enemies on their
        // way.
        map.ArmySlots[^1].RemoveSoldier();
        foreach (var gate in Enum.GetValues<GateType>())
        {
            var battle = GameController.Instance;
            // An enemy that arrives switches the treasure off, so it has to be back before the
            // next gate is tried.
            map.TreasureTarget.Active = true;
            battle.SpawnEnemyGroup(new EnemyData { gateType = gate, enemyType = SoldierType.Dog, levelEnemy = 1 });
            // The wait ends on arrival or on the first step onto a slot; the assertion below tells
            // which, because the treasure is still there in the second case.
            game.WaitUntil(() => !map.TreasureTarget.Active || battle.waveEnemyList.Any(IsOnASlot), atMostSeconds: 30);
            Assert.False(map.TreasureTarget.Active);
            battle.RemoveRemainEnemies();
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void An_enemy_takes_up_its_lane_again_wherever_a_fight_stopped_it(string name, int level, bool isChina)
    {
        using var game = OnMap(name, level, isChina);
        var (map, battle) = (MapController.Instance, GameController.Instance);
        battle.ClearAlly();
        foreach (var gate in Enumerable.Repeat(Enum.GetValues<GateType>(), 5).SelectMany(gates => gates))
            battle.SpawnEnemyGroup(new EnemyData { gateType = gate, enemyType = SoldierType.Dog, levelEnemy = 1 });
        // With the treasure gone, enemies that reach the end leave the list, and that is what ends
        // the loop below.
        map.TreasureTarget.Active = false;

        for (var stops = 0; battle.waveEnemyList.Count > 0; stops++)
        {
            // The order is given anew four times a second, from wherever the enemy stands, as
            // after a fight. 120 rounds of 0.25 s allow about 30 seconds for the whole way.
            battle.waveEnemyList.ForEach(enemy => enemy.MoveTo(map.EndPos));
            game.Wait(0.25);
            Assert.DoesNotContain(battle.waveEnemyList, IsOnASlot);
            Assert.InRange(stops, 0, 120);
        }
    }

    [Fact]
    public void No_scenery_stands_on_a_slot()
    {
        using var engine = new TestEngine();
        Assert.All(MapPlan.Names.Select(MapPlan.Named), plan =>
        {
            // Takes one corner of each face and measures on the ground plane. Flat things up to a
            // height of 0.06 may lie on a slot.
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
        // Both profile values have to be set before the level loads: the wave count decides on the
        // fly-in, the purchase on the 20 slots.
        GoToLevel(2);
        game.Wait(1);

        Assert.Contains("Unload map Map_1", game.Lines);
        Assert.Equal([(0, SoldierType.Lancer, 2), (2, SoldierType.Archer, 1)], game.GroupsOnMap);
        // Three is the size of both groups together, so more would mean that soldiers of the old
        // map are still on the stage.
        Assert.Equal(3, Stage.FindAll<Soldier>().Count);
        Assert.Equal(20, game.Profile.SoldierSlotCount);
        // One second in, a camera that flies is still below a height of 2, while the other is
        // already up. After five more seconds both must be at the same place.
        Assert.Equal(flies, Camera.Main.Owner.Position.Y < 2);

        game.Wait(5);
        Assert.Equal(MapController.Instance.CameraPosition, Camera.Main.Owner.Position);
        // The view points down at 59.5 degrees, so the forward vector drops by the sine of that
        // angle, about 0.862.
        Assert.Equal(-MathF.Sin(float.DegreesToRadians(59.5f)), Camera.Main.Owner.Forward.Y, precision: 3);
        Assert.True(!flies || HomePanel.IsVisible());
    }

    [Fact]
    public void A_level_on_the_same_map_loads_nothing()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(1));
        var map = MapController.Instance;
        // Level 6 uses the same map as level 1, so the controller must stay the same object.
        GoToLevel(6);
        game.Wait(1);
        Assert.Same(map, MapController.Existing);
    }

    [Theory]
    [InlineData(8, 2)]
    [InlineData(2, 8)]
    public void A_camera_fitted_to_a_box_shows_all_of_it_and_no_more_than_it_must(float width, float height)
    {
        using var engine = new TestEngine();
        var camera = engine.Add(new Camera());

        new CameraController(camera, new FlatCollider(() => new FlatBox(default, new(width, height)))).InitCamera();

        // The box is centred on the origin, so one corner speaks for the rest. 1 is the edge of
        // the view: the larger coordinate must touch it, more would cut the box off and less would
        // waste room.
        var corner = camera.WorldToViewport(new Vector3(width / 2, height / 2, 1));
        Assert.Equal(1, Math.Max(corner.X, corner.Y), precision: 4);
    }

    private static TestGame OnMap(string name, int level, bool isChina)
    {
        var save = PreparedSave.AtWave(1).With(PlayerPrefParameter.GAMELEVEL, level).WithArmy("2:1");
        var game = TestGame.AtHome(save, isChina ? "is_china=true" : "is_china=false");
        game.Wait(1);
        // Guards the theories: with another map loaded they could pass without testing the one
        // named.
        Assert.Contains($"Load map {name}", game.Lines);
        return game;
    }

    private static bool IsOnASlot(Soldier enemy) => MapController.Instance.ArmySlots
        .Any(slot => Vector3.Distance(slot.Owner.Position, enemy.Owner.Position) < 0.55f);

    /// <summary>
    /// The level has to be set before its data is fetched, and the data before the map loads.
    /// Loading goes on over several frames, so callers wait before they look.
    /// </summary>
    private static void GoToLevel(int level)
    {
        Panels.GameOverUiPanel.IsLevelUp = true;
        Profile.GameLevel = level;
        GameManager.Instance.GetDataLevelCurrent();
        GameController.Instance.Run(GameController.Instance.LoadLevelMap());
    }
}
