namespace Hoardkeep.Game.Screens.Shop.Spin;

/// <summary>
/// What the wheel stopped on, or will. The prize is the player's from the moment it is drawn: every save while the
/// wheel turns holds it paid, and a quit or a pause pays it for good.
/// </summary>
internal sealed class OwedPrize : IDebt
{
    // The cell that has been drawn and is not shown yet, or -1.
    private int cell = -1;

    // Whether that cell was paid before the wheel stopped, and whether its soldier then had to wait for a slot.
    private (bool Done, bool MustWait) paid;

    // How to take out again what the save under way was lent.
    private Action? takeBack;

    public string Debtor => nameof(LuckySpinUIPanel);

    public bool IsOwed => cell >= 0 && !paid.Done;

    // The game may never come back to a wheel left turning.
    public bool IsSettledAtPause => true;

    /// <summary>The slot that the last soldier won stands on, for the screen to point out as it goes, or -1.</summary>
    public int FilledSlot { get; set; } = -1;

    private static LuckySpinProfile Spins => Profile.LuckySpinProfile;

    /// <summary>The wheel has drawn the cell; to the disk at once, with its prize.</summary>
    public void Owe(int drawn)
    {
        (cell, paid) = (drawn, default);
        GameManager.Instance.Checkpoints.SaveSoon();
    }

    /// <summary>Pays the prize, if a quit or a pause has not, and hands it over to be shown; none if none was drawn.</summary>
    public (LuckySpinItemInfo Item, bool MustWait)? Claim()
    {
        if (cell < 0)
            return null;

        Settle();
        var claimed = (Spins.ItemInfoList[cell], paid.MustWait);
        (cell, paid) = (-1, default);
        return claimed;
    }

    /// <summary>Pays once, at a quit or a pause that comes while the wheel turns, or else when it stops.</summary>
    public void Settle()
    {
        if (IsOwed)
            paid = (true, Pay(Spins.ItemInfoList[cell]));
    }

    public void Lend() => takeBack = Lend(Spins.ItemInfoList[cell]);

    /// <summary>
    /// Puts the prize of a cell into the profile for one save, silently, and with no group on the map yet: the prize
    /// shows only when the wheel stops. Answers how to take it out again.
    /// </summary>
    public static Action? Lend(LuckySpinItemInfo item) => item.itemType switch
    {
        LuckySpinItemType.Gold => LentGold.Lend(Saturating.ToInt(item.value)).PutBack,
        LuckySpinItemType.Troop =>
            SoldierPlacement.Lend((SoldierType)item.value, LuckySpinRewardItemUI.LevelOf((int)item.count)),
        _ => null,
    };

    public void TakeBack()
    {
        var lent = takeBack;
        takeBack = null;
        lent?.Invoke();
    }

    /// <summary>Answers whether a soldier has to wait for a slot.</summary>
    private bool Pay(LuckySpinItemInfo item)
    {
        if (item.itemType == LuckySpinItemType.Gold)
            Profile.AddGoldNoEvent(Saturating.ToInt(item.value));
        if (item.itemType != LuckySpinItemType.Troop)
            return false;

        var level = LuckySpinRewardItemUI.LevelOf((int)item.count);
        if (!Profile.CheckFillFullSlot())
        {
            FilledSlot = SoldierPlacement.Place((SoldierType)item.value, level, PlacementSteps.None);
            return false;
        }

        Spins.StoreRewardSoldier((SoldierType)item.value, level);
        return true;
    }
}
