/*
 * Photographs each map at rest and in battle, the camera's flight to a new map, and a group
 * dragged onto another. Three factory methods turn a name and a few settings into a stop, whose
 * body runs only when the tour reaches it. Fights and drags go through the player's own controls,
 * while the flight is set off by changing the profile and running the map's loading directly.
 */
namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Every map between waves and in a fight, the flight over a new one, and a group being dragged.</summary>
internal static class MapStops
{
    public static TourStop[] All =>
    [
        Fight("map-meadow", level: 6, "2:3,2:5,3:3,3:2,4:2,6:1,3:1,4:3"),
        Fight("map-desert", level: 7, "2:6,2:3,3:5,4:3,6:2,3:3,9:1,4:2,3:2"),
        Fight("map-snow", level: 8, "2:6,2:5,3:6,4:3,6:2,9:2,3:3,4:5,10:1,3:2"),
        Fight("map-blossom", level: 9, "2:6,2:8,3:6,4:5,6:3,9:2,10:1,3:3,4:3,11:1,3:5"),
        Fight("map-regional", level: 9, "2:6,2:8,3:6,4:5,6:3,9:2,10:1,3:3,4:3,11:1,3:5", "is_china=true"),
        Fight("map-volcano", level: 10, "2:9,2:8,3:6,4:6,6:3,9:2,10:1,3:5,4:3,11:1,12:1,9:1"),
        .. Enumerable.Range(1, 5).Select(FlyIn),
        Drag("drag"),
        Drag("drag-stars", Variants.OldArmyView),
    ];

    private static TourStop Fight(string name, int level, string army, params string[] flags) => new(name, tourist =>
    {
        // One slot for each group in the army and two left empty: the meadow's eight groups get
        // ten slots.
        var save = PreparedSave.AtLevel(level, 1).WithSlots(army.Split(',').Length + 2).WithArmy(army);
        var game = tourist.AtHome(save, flags);
        game.Wait(2);
        tourist.Shot();
        game.Tap("MainUIPanel.Fight");
        game.Wait(8);
        tourist.Shot("fight");
    });

    /// <summary>
    /// Named after the map it arrives at: levels 1 to 5 give "fly-in-2" to "fly-in-6".
    /// </summary>
    private static TourStop FlyIn(int level) => new($"fly-in-{level + 1}", tourist =>
    {
        var game = tourist.AtHome(PreparedSave.AtLevel(level, ^1).WithArmy("2:9,2:9,3:9,3:9,4:9,9:5"));
        // Does by hand what leads from a level's last wave to the next level. The profile must
        // have moved on before the level's data is fetched and the map loaded, or the flight would
        // go over the old one.
        Panels.GameOverUiPanel.IsLevelUp = true;
        Profile.AddWaveCount(1);
        Profile.LevelUp(1);
        GameManager.Instance.GetDataLevelCurrent();
        GameController.Instance.Run(GameController.Instance.LoadLevelMap());
        // Starts the clock when the camera has come down below a height of 2, so the time taken to
        // load does not shift the pictures.
        game.WaitUntil(() => Camera.Main.Owner.Position.Y < 2);
        game.Wait(1.3);
        tourist.Strip("camera", pictures: 2, secondsApart: 1.7);
    });

    private static TourStop Drag(string name, params string[] flags) => new(name, tourist =>
    {
        var save = PreparedSave.AtWave(3).WithArmy("2:2,3:1,2:2,4:1,2:1,2:2");
        var game = tourist.AtHome(save, flags);
        // The finger stays down between the two calls, so the second one moves the held group
        // instead of lifting another. Slots 0 and 2 both hold "2:2", so letting go over slot 2
        // merges them.
        HoldOver(0, "lifted");
        HoldOver(2, "merging");
        game.Finger(GameDriver.PointOfSlot(2), isDown: false);
        game.Wait(0.2);
        tourist.Shot("merged");

        void HoldOver(int slot, string variant)
        {
            game.Finger(GameDriver.PointOfSlot(slot), isDown: true);
            game.Wait(0.4);
            tourist.Shot(variant);
        }
    });
}
