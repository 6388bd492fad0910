namespace Hoardkeep.Game.Data.Profiles.Player;

public sealed partial class PlayerProfile
{
    private const int WavesBeforeSelling = 4;

    private SlotEntry slotInfo;

    /// <summary>One entry per map slot; the first <see cref="SoldierSlotCount"/> of them are usable.</summary>
    public SlotEntry[] SlotInfoArr { get; set; } = [];

    public int SoldierCount { get; set; }

    public int SoldierSlotCount { get; set; }

    public bool CanBuyArmy() => SoldierCount < SoldierSlotCount;

    public bool CheckFillFullSlot() => !CanBuyArmy();

    /// <summary>Fills the first empty entry, usable or not, and answers its index; -1 when there is none.</summary>
    public int SetSlotSolider(SoldierType type, int level)
    {
        var index = GetSoliderSlot();
        if (index >= 0)
        {
            SlotInfoArr[index] = new SlotEntry(type, level);
            SoldierCount++;
        }

        return index;
    }

    /// <summary>Empties an entry and saves nothing, as for a soldier who was only lent to a save.</summary>
    public void UnsetSlotSolider(int slotIndex)
    {
        if (!SlotInfoArr[slotIndex].IsEmpty)
            SoldierCount--;
        SlotInfoArr[slotIndex] = default;
    }

    public int GetSoliderSlot() => GetSoldierSlotIndex(entry => entry.IsEmpty);

    /// <summary>Empties an entry and saves.</summary>
    public void RemoveSlotInfo(int slotIndex)
    {
        UnsetSlotSolider(slotIndex);
        Save();

        soldierCountEvent.SoldierCount = SoldierCount;
        EventManager.Instance.Raise(soldierCountEvent);
    }

    public int GetSoldierSlotIndex(Predicate<SlotEntry> predicate) => Array.FindIndex(SlotInfoArr, predicate);

    public List<int> GetAllSoldierSlotIndex(Predicate<SlotEntry> predicate) =>
        [.. Enumerable.Range(0, SlotInfoArr.Length).Where(index => predicate(SlotInfoArr[index]))];

    /// <summary>The first soldier that the sell offer would buy; the index is -1 when there is none.</summary>
    public (int Index, SlotEntry Entry) CheckSellSolider()
    {
        var found = WaveCount > WavesBeforeSelling
            ? Config.sellSoliderList.Select(pair => GetSoldierSlotIndex(pair.Matches)).FirstOrDefault(i => i >= 0, -1)
            : -1;
        if (found >= 0)
            slotInfo = SlotInfoArr[found];
        return (found, slotInfo);
    }

    /// <summary>Raises every entry to the army's star level.</summary>
    public void AddLevelArmyStarUp()
    {
        foreach (ref var entry in SlotInfoArr.AsSpan())
            entry = entry with { Level = Math.Max(entry.Level, ArmyStarLevel) };
    }
}
