namespace Hoardkeep.Game.Screens.Army.Cards;

// The placement of a summoned soldier. Other screens start it too, so it goes on while this one is hidden.
public sealed partial class CardRewarPanel
{
    private const float PlacementDelay = 0.35f;

    /// <summary>The slot that the latest placement reserved.</summary>
    public int SlotInfoIndex { get; private set; }

    /// <summary>Reserves the first free slot at once, and builds the group on it a moment later.</summary>
    public IEnumerator<Wait> IeSpawSolider(int soliderLevel, SoldierType soliderType)
    {
        var slot = Reserve(soliderLevel, soliderType);
        yield return Wait.Seconds(PlacementDelay);
        SoldierPlacement.Build(slot, PlacementSteps.Summon);
    }

    public void SpawnSolider(int soliderLevel, SoldierType soliderType) =>
        Run(IeSpawSolider(soliderLevel, soliderType));

    /// <summary>Reserves the first free slot and builds the group on it at once.</summary>
    public int SpawnSoliderReturnSlotId(int soliderLevel, SoldierType soliderType)
    {
        var slot = Reserve(soliderLevel, soliderType);
        SoldierPlacement.Build(slot, PlacementSteps.Summon);
        return slot;
    }

    private int Reserve(int level, SoldierType type) =>
        SlotInfoIndex = soliderUpgradeInfo.SlotInfoIndex = soliderVideoUpgradeInfo.SlotInfoIndex =
            SoldierPlacement.ReserveOrKeep(type, level);
}
