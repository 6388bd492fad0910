namespace Hoardkeep.Game.Screens.Shop.Chests;

// What the chest on show still owes the player, and paying it before its time.
public sealed partial class ChestRewardPanel
{
    private readonly OwedChest owed;

    public ChestRewardPanel() => owed = new OwedChest(this);

    /// <summary>The gold that the chest on show holds.</summary>
    internal int Gold => gold;

    /// <summary>The entries that the summary pays, one a card view.</summary>
    internal IEnumerable<ChestRewardSoldierCardInfo> PaidEntries =>
        cardListInfos.Take(Math.Min(cardList.Count, numberCardCount));

    // The cards are counted as the summary shows them, so a chest paid out before a save goes straight to it.
    internal void PayNow()
    {
        Pay();
        if (!UiElement.IsVisible)
            return;

        StopRoutines();
        DestroyRewardCardUnitItemPrevious();
        ShowSummary(celebrates: false);
    }
}
