namespace Hoardkeep.Game.Battle;

// The player's army on the map.
public sealed partial class GameController
{
    /// <summary>
    /// Despite its name, puts an allied group on an empty slot. The profile's entry for it is the caller's to write.
    /// </summary>
    public void SpawnEnemyGroup(int slotIndex, SoldierType type, SoliderUnitType unitType, int soldierLevel)
    {
        var levelData = Soldiers.GetSoldierData(type, unitType, soldierLevel, out var reference);
        Field.ArmySlots[slotIndex].SetInfo(type, unitType, levelData, reference);
    }

    /// <summary>Builds the saved army on the map's slots.</summary>
    public void SpawnAlly()
    {
        for (var i = 0; i < Math.Min(Profile.SlotInfoArr.Length, Field.ArmySlots.Length); i++)
        {
            var (type, level) = Profile.SlotInfoArr[i];
            if (type == SoldierType.None)
                Field.ArmySlots[i].SetInfo(SoldierType.None, SoliderUnitType.Unit1, null, 1);
            else
                SpawnEnemyGroup(i, type, Profile.GetUnitType(type), level);
        }
    }

    /// <summary>Takes every group off the map. The saved army is untouched.</summary>
    public void ClearAlly() => Field.ClearAllSlot();

    public int CalculateAllyCount() => Field.ArmySlots.Sum(slot => slot.SoldierLevelData?.unitCount ?? 0);
}
