/*
 * Holds the scene objects and camera settings of the loaded map and passes wave, highlight and
 * reset calls on to its slots. OnCreated picks the phone or tablet camera values and records where
 * the gates stand; OnFirstFrame then shuts the gates, and later moves start from the same record.
 * SetSlotInfo must run before a slot reads or writes the profile, because it tells the slots which
 * entry is theirs.
 */
namespace Hoardkeep.Game.Battle.Map;

/// <summary>The loaded map: where enemies start and end, its treasure, gates, slots and camera settings.</summary>
[Singleton("MapController", false)]
public sealed class MapController : Singleton<MapController>
{
    private const float GateSeconds = 2;

    private DeviceType deviceType;
    /// <summary>
    /// Stays empty until OnCreated, and MoveGates pairs gates with it, so a call before then moves
    /// nothing.
    /// </summary>
    private Vector3[] gateOriginalPos = [];

    /// <summary>By gate.</summary>
    public required SceneObject[] startPos { private get; init; }

    public required SceneObject endPos { private get; init; }

    public required SceneObject[] gateTrans { private get; init; }

    /// <summary>A gate's height: x closed, y open.</summary>
    public required Vector2 gatePosRange { private get; init; }

    public required SceneObject chineseFlags { private get; init; }

    public required Vector2 cameraViewRange { private get; init; }

    public required Vector2 cameraViewRangeTablet { private get; init; }

    public required Vector3 cameraPosition { private get; init; }

    public required Vector3 cameraPositionTablet { private get; init; }

    public required SceneObject treasureTarget { private get; init; }

    /// <summary>The castle line: a unit is in battle once it has passed it.</summary>
    public required SceneObject catsleTrans { private get; init; }

    public required MapSlot[] armySlots { private get; init; }

    /// <summary>This device's field of view: x in battle, y between waves.</summary>
    public Vector2 CameraViewRange { get; set; }

    public Vector3 CameraPosition { get; set; }

    public SceneObject TreasureTarget => treasureTarget;

    public SceneObject CatsleTrans => catsleTrans;

    public MapSlot[] ArmySlots => armySlots;

    public Vector3 EndPos => endPos.Position;

    /// <summary>A gate that this map lacks is served by its last one.</summary>
    public Vector3 GetStartPos(GateType gate) => startPos[Math.Min((int)gate, startPos.Length - 1)].Position;

    /// <summary>
    /// A slot's place in the array becomes its index in the profile's slot array. Until this has
    /// run, the slots all point at entry 0, and reordering the array gives groups to other places.
    /// </summary>
    public void SetSlotInfo()
    {
        for (var i = 0; i < ArmySlots.Length; i++)
            ArmySlots[i].Init(i);
    }

    public void StartWave() => Array.ForEach(ArmySlots, slot => slot.StartWave());

    public void FinishWave(bool isWin) => Array.ForEach(ArmySlots, slot => slot.FinishWave(isWin));

    public void ReviveSlots() => Array.ForEach(ArmySlots, slot => slot.ReviveSlot());

    public void ClearAllSlot() => Array.ForEach(ArmySlots, slot => slot.ClearSlot());

    /// <summary>Leaves only the groups that the selected one can merge with in plain sight.</summary>
    public void HightlightSlot(MapSlot selectedSlot)
    {
        // The selected slot is left out because it would be compared with itself: it would count
        // as its own partner, or be hidden if its group is at the top level.
        foreach (var slot in ArmySlots.Where(slot => slot != selectedSlot))
        {
            slot.IsMergePartner = slot.IsContainSameSoldier(selectedSlot);
            slot.SetHidden(!slot.IsMergePartner);
        }
    }

    /// <summary>
    /// Resets the selected slot as well and needs no highlight before it, since nothing is restored
    /// from a saved state.
    /// </summary>
    public void CancelHightlight()
    {
        foreach (var slot in ArmySlots)
        {
            slot.IsMergePartner = false;
            slot.SetHidden(false);
        }
    }

    /// <summary>
    /// An index outside the array, negative ones included, does nothing.
    /// </summary>
    public void EmphasizeSlot(int slotIndex, bool isEmphasize) =>
        ArmySlots.ElementAtOrDefault(slotIndex)?.Emphasize(isEmphasize);

    public void OpenGate(bool isInstant) => MoveGates(gatePosRange.Y, isInstant);

    public void CloseGate(bool isInstant) => MoveGates(gatePosRange.X, isInstant);

    protected override void OnCreated()
    {
        base.OnCreated();
        deviceType = DeviceUtils.GetDeviceType();
        (CameraViewRange, CameraPosition) = deviceType == DeviceType.Tablet
            ? (cameraViewRangeTablet, cameraPositionTablet)
            : (cameraViewRange, cameraPosition);
        // Must be read before the first CloseGate. Only x and z matter later, as MoveGates
        // replaces y with a height from gatePosRange.
        gateOriginalPos = [.. gateTrans.Select(gate => gate.LocalPosition)];
        chineseFlags.Active = Flags.IsChina;
    }

    protected override void OnFirstFrame() => CloseGate(isInstant: true);

    private void MoveGates(float height, bool isInstant)
    {
        foreach (var (gate, original) in gateTrans.Zip(gateOriginalPos))
        {
            // A gate may still be on its way when the next order comes. Without this, the old move
            // would go on pulling it against the new one.
            Tween.StopAll(gate);
            if (isInstant)
                gate.LocalPosition = original with { Y = height };
            else
                gate.MoveLocallyTo(original with { Y = height }, GateSeconds);
        }
    }
}
