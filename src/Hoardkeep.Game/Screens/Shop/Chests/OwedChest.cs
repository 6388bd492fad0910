namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>
/// A chest is the player's from the moment it is paid for, though its cards reach the profile only with the summary
/// and its gold on closing: every save meanwhile holds them paid, and a quit or a pause pays them for good.
/// </summary>
internal sealed class OwedChest(ChestRewardPanel screen) : IDebt
{
    // How many of the cards the save under way has been lent, and the balance before it was lent the gold.
    private (int Cards, LentGold? Gold) lent;

    public string Debtor => nameof(ChestRewardPanel);

    public bool IsOwed => OwesCards || OwesGold;

    // The game may never come back to a chest left half open.
    public bool IsSettledAtPause => true;

    public bool OwesCards { get; private set; }

    public bool OwesGold { get; private set; }

    /// <summary>The chest is paid for; to the disk at once, with all that it holds.</summary>
    public void Owe()
    {
        OwesCards = OwesGold = true;
        GameManager.Instance.Checkpoints.SaveSoon();
    }

    public void CardsPaid() => OwesCards = false;

    public void GoldPaid() => OwesGold = false;

    public void Settle() => screen.PayNow();

    public void Lend()
    {
        lent = default;
        if (OwesCards)
        {
            foreach (var entry in screen.PaidEntries)
            {
                CardOf(entry).Card += entry.count;
                lent.Cards++;
            }
        }

        if (OwesGold)
            lent.Gold = LentGold.Lend(screen.Gold);
    }

    public void TakeBack()
    {
        foreach (var entry in screen.PaidEntries.Take(lent.Cards))
            CardOf(entry).Card -= entry.count;
        lent.Gold?.PutBack();
        lent = default;
    }

    internal static SoliderCardInfo CardOf(ChestRewardSoldierCardInfo entry) => entry.soldierType == SoldierType.None
        ? Profile.ArmyStarUpProfile.SoliderCardInfo
        : Profile.SoliderProfileDict[entry.soldierType].SoliderCardInfos[(int)entry.unitType];
}
