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

    /// <summary>
    /// Puts a chest drawn before it is opened into the profile for one save, silently, cards and gold, as its summary
    /// and its closing would pay them. Answers how to take it out again.
    /// </summary>
    internal Action Lend(DrawnChest content)
    {
        var views = content.Cards.Count + (content.Gold > 0 ? 1 : 0);
        var cards = content.Cards.Take(Math.Min(cardList.Count, views)).ToList();
        foreach (var entry in cards)
            OwedChest.CardOf(entry).Card += entry.count;
        var lentGold = LentGold.Lend(content.Gold);
        return () =>
        {
            lentGold.PutBack();
            foreach (var entry in cards)
                OwedChest.CardOf(entry).Card -= entry.count;
        };
    }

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
