/*
 * Replaces the map as a chain of callbacks: LoadLevelMap unloads the old map, OnMapUnloaded starts
 * loading the new one, and OnMapLoaded readies the field, the army and the camera. isSwappingMap
 * stays set along the whole chain, and currentMap names the map last asked for. OnMapLoaded ends
 * by running LoadLevelMap again, which stops at once unless the level has changed meanwhile.
 */
namespace Hoardkeep.Game.Battle;

// Swapping the map when the level changes.
public sealed partial class GameController
{
    private const float LoadingScreenLead = 0.3f;
    private const int MapWithRegionalTwin = 4;
    private const int FirstWaveWithFlyIn = 5;

    private readonly MapLoadedEvent mapLoadedEvent = new();
    private string currentMap = "";
    private bool isSwappingMap;

    private static string MapOfLevel
    {
        get
        {
            var id = GameManager.Instance.LevelData.MapId;
            // Map 4 gives Map_4_China when the flag is set and Map_4 when it is not; other ids
            // ignore the flag.
            return Flags.IsChina && id == MapWithRegionalTwin ? $"Map_{id}_China" : $"Map_{id}";
        }
    }

    /// <summary>Steps, for the caller to run, that bring up the current level's map unless it is up already.</summary>
    public IEnumerator<Wait> LoadLevelMap()
    {
        // One swap at a time: two would unload one map twice and build its army twice. A level that changes during a
        // swap is caught up with as it ends.
        if (MapOfLevel == currentMap || isSwappingMap)
            yield break;

        isSwappingMap = true;
        Panels.LoadingPanel.Show();
        SceneryView.BakeAhead(MapPlan.Named(MapOfLevel));
        yield return Wait.Seconds(LoadingScreenLead);
        // Before the first load there is no map to unload, so the unload callback is called
        // directly, without an operation.
        if (currentMap.Length == 0)
        {
            OnMapUnloaded(null);
            yield break;
        }

        ClearAlly();
        Log.Info($"Unload map {currentMap}");
        Stage.Unload(currentMap).Completed += OnMapUnloaded;
    }

    private static IEnumerator<Wait> IeSetSlotCount()
    {
        yield return Wait.NextFrame;
        HomePanel.RefreshSlotCount();
    }

    private static void GrantPurchasedSlots()
    {
        // Stops once the count has reached the field's slots, so later map loads raise no events.
        if (!Profile.IsFullSlotPurchased || Profile.SoldierSlotCount >= Field.ArmySlots.Length)
            return;

        Profile.SoldierSlotCount = Field.ArmySlots.Length;
        EventManager.Instance.Raise(new OnChangeSlot());
        EventManager.Instance.Raise(new SoldierCountEvent());
    }

    private void OnMapUnloaded(SceneOperation? operation)
    {
        Panels.BgChangeScene.Enabled = true;
        Panels.SetDefaultBgChangeScene();
        // Read again here, so a level that changed during the unload gets its newest map.
        currentMap = MapOfLevel;
        Log.Info($"Load map {currentMap}");
        Stage.Load(currentMap).Completed += OnMapLoaded;
        Log.Info("<color=cyan>=>Load map complete!</color>");
    }

    private void OnMapLoaded(SceneOperation operation)
    {
        // Must be cleared before the rerun at the end, which would otherwise give up at its first
        // check.
        isSwappingMap = false;
        Panels.LoadingPanel.Hide();
        Panels.BgChangeScene.Enabled = false;
        camera.Owner.Position = Field.CameraPosition;
        ZoomToPreparation();
        GrantPurchasedSlots();
        Field.SetSlotInfo();
        SpawnAlly();
        Run(IeSetSlotCount());
        if (!Panels.GameOverUiPanel.IsLevelUp)
            Panels.CheckShowUpgradeSolierAndTradeSolider();
        ChangeScene();
        Run(LoadLevelMap());
    }

    private void ChangeScene()
    {
        EventManager.Instance.Raise(mapLoadedEvent);
        if (Profile.WaveCount >= FirstWaveWithFlyIn && Panels.GameOverUiPanel.IsLevelUp)
            FlyIn();
    }
}
