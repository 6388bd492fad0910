namespace Hoardkeep.Playtest.Driving;

// What is on the battlefield, and dragging it.
public partial class GameDriver
{
    /// <summary>What stands on the map's slots.</summary>
    public IReadOnlyList<(int Slot, SoldierType Type, int Level)> GroupsOnMap =>
    [
        .. (MapController.Existing?.ArmySlots ?? []).Index()
            .Where(slot => !slot.Item.IsEmpty())
            .Select(slot => (slot.Index, slot.Item.SoldierType, slot.Item.Level)),
    ];

    /// <summary>The occupied entries of the profile's slot array.</summary>
    public IReadOnlyList<(int Slot, SoldierType Type, int Level)> Army =>
    [
        .. Profile.SlotInfoArr.Index()
            .Where(entry => !entry.Item.IsEmpty)
            .Select(entry => (entry.Index, entry.Item.Type, entry.Item.Level)),
    ];

    /// <summary>Where an army slot is in the window.</summary>
    public static Vector2 PointOfSlot(int index)
    {
        var map = MapController.Existing ?? throw new DriverException("there is no map");
        var slot = map.ArmySlots.ElementAtOrDefault(index) ?? throw new DriverException($"there is no slot {index}");
        return Camera.Main.WorldToScreen(slot.Owner.Position);
    }

    public void Drag(int from, int to) => Swipe(PointOfSlot(from), PointOfSlot(to));
}
