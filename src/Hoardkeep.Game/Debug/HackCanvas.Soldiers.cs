namespace Hoardkeep.Game.Debug;

// Soldiers of any type, class and level.
public sealed partial class HackCanvas
{
    private const int HighestOldViewLevel = 10;

    private SoldierType ChosenType => (SoldierType)soldierDropdown.Value;

    // A class that a type lacks would stand on the map at the top level of its table, whatever the entry says.
    private SoliderUnitType ChosenClass =>
        ChosenType.HasUnitCards() ? (SoliderUnitType)soldierClassType.Value : SoliderUnitType.Unit1;

    public void AddSoldier()
    {
        var highest = IsNewArmyView ? HighestLevel : HighestOldViewLevel;
        if (!Require(int.TryParse(solderLevelTxt.Text, out var level), "soldier level cannot be empty")
            || !Require(level >= 1 && level <= highest, "soldier level must in range 1->10")
            || !RequireReachable(level)
            || CheckBuySoldierByGold(level) is not (>= 0 and var slot))
            return;

        SetClass();
        SoldierPlacement.Build(slot, PlacementSteps.Flash);
    }

    public void SetClass()
    {
        if (!Profile.SoliderProfileDict.TryGetValue(ChosenType, out var soldier))
        {
            Profile.SoliderProfileDict.Add(ChosenType, new SoliderProfile(ChosenType, ChosenClass));
        }
        else if (soldier.SoliderUnitType != ChosenClass)
        {
            EventManager.Instance.Raise(
                new ActiveSoliderUnitEvent { SoldierType = ChosenType, SoliderUnitType = ChosenClass });
            soldier.SoliderUnitType = ChosenClass;
        }
    }

    /// <summary>Buys the chosen type, on credit if need be, and answers its slot or -1.</summary>
    public int CheckBuySoldierByGold(int soldierLevel)
    {
        var slot = Array.FindIndex(Profile.SlotInfoArr, entry => entry.IsEmpty);
        var slotsOnMap = MapController.Existing?.ArmySlots.Length ?? 0;
        if (!Require(ChosenType != SoldierType.None, "select wrong soldier type")
            || !Require(Profile.SoldierCount < slotsOnMap && slot >= 0, "no more empty slot")
            || !Require(Profile.SoldierCount < Profile.SoldierSlotCount, "soldier count max"))
            return -1;

        GiveGold(-Config.SoldierPrice);
        Profile.SlotInfoArr[slot] = new SlotEntry(ChosenType, soldierLevel);
        Profile.SoldierCount++;
        return slot;
    }
}
