namespace Hoardkeep.Game.Screens.Shop.Chests;

// A chest is the player's from the moment it is paid for, though its cards reach the profile only with the summary and
// its gold on closing: every save meanwhile holds them paid, and a quit or a pause pays them for good.
public sealed partial class ChestRewardPanel
{
    // How many of the cards the save under way has been lent, and the balance before it was lent the gold.
    private (int Cards, int? GoldBefore) lent;

    public string Debtor => nameof(ChestRewardPanel);

    public bool IsOwed => owesCards || owesGold;

    // The game may never come back to a chest left half open.
    public bool IsSettledAtPause => true;

    public void Lend()
    {
        lent = default;
        if (owesCards)
        {
            foreach (var entry in PaidEntries)
            {
                CardOf(entry).Card += entry.count;
                lent.Cards++;
            }
        }

        if (owesGold)
        {
            lent.GoldBefore = Profile.Gold;
            Profile.AddGoldNoEvent(gold);
        }
    }

    public void TakeBack()
    {
        foreach (var entry in PaidEntries.Take(lent.Cards))
            CardOf(entry).Card -= entry.count;
        // A balance stops at the largest number, so it is put back as it was rather than less what was lent.
        if (lent.GoldBefore is { } before)
            Profile.AddGoldNoEvent(before - Profile.Gold);
        lent = default;
    }

    // The cards are counted as the summary shows them, so a chest paid out before a save goes straight to it.
    public void Settle()
    {
        Pay();
        if (!UiElement.IsVisible)
            return;

        StopRoutines();
        DestroyRewardCardUnitItemPrevious();
        ShowSummary(celebrates: false);
    }

    // The entries that the summary pays, one a card view.
    private IEnumerable<ChestRewardSoldierCardInfo> PaidEntries =>
        cardListInfos.Take(Math.Min(cardList.Count, numberCardCount));

    private static SoliderCardInfo CardOf(ChestRewardSoldierCardInfo entry) => entry.soldierType == SoldierType.None
        ? Profile.ArmyStarUpProfile.SoliderCardInfo
        : Profile.SoliderProfileDict[entry.soldierType].SoliderCardInfos[(int)entry.unitType];
}
