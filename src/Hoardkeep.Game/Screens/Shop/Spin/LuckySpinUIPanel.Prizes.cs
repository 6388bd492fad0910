namespace Hoardkeep.Game.Screens.Shop.Spin;

// Paying what the wheel stopped on. The prize is the player's from the moment it is drawn: every save while the wheel
// turns holds it paid, and a quit or a pause pays it for good.
public sealed partial class LuckySpinUIPanel
{
    private ScreenElement rewardPanel = null!;
    private CardUIItem cardItem = null!;
    private Widget centerRect = null!;
    private int fillSlotId = -1;

    // The cell that has been drawn and is not shown yet, or -1.
    private int result = -1;

    // Whether that cell was paid before the wheel stopped, and whether its soldier then had to wait for a slot.
    private (bool Done, bool MustWait) paid;

    // How to take out again what the save under way was lent.
    private Action? takeBack;

    public string Debtor => nameof(LuckySpinUIPanel);

    public bool IsOwed => result >= 0 && !paid.Done;

    // The game may never come back to a wheel left turning.
    public bool IsSettledAtPause => true;

    public void CloseRewardPanel()
    {
        SoundController.Click();
        rewardPanel.Hide();
    }

    private static int SpawnSoliderReturnSlotId(int level, SoldierType type) =>
        SoldierPlacement.Place(type, level, PlacementSteps.None);

    /// <summary>Pays once, at a quit or a pause that comes while the wheel turns, or else when it stops.</summary>
    public void Settle()
    {
        if (IsOwed)
            paid = (true, Pay(luckySpinProfile.ItemInfoList[result]));
    }

    // Silently, and with no group on the map yet: the prize shows only when the wheel stops.
    public void Lend()
    {
        var item = luckySpinProfile.ItemInfoList[result];
        if (item.itemType == LuckySpinItemType.Gold)
        {
            // A balance stops at the largest number, so it is put back as it was rather than less what was lent.
            var before = Profile.Gold;
            Profile.AddGoldNoEvent(Saturating.ToInt(item.value));
            takeBack = () => Profile.AddGoldNoEvent(before - Profile.Gold);
        }
        else if (item.itemType == LuckySpinItemType.Troop)
        {
            takeBack = SoldierPlacement.Lend((SoldierType)item.value, LuckySpinRewardItemUI.LevelOf((int)item.count));
        }
    }

    public void TakeBack()
    {
        var lent = takeBack;
        takeBack = null;
        lent?.Invoke();
    }

    private void ClaimReward()
    {
        if (result < 0)
            return;

        Settle();
        var (item, mustWait) = (luckySpinProfile.ItemInfoList[result], paid.MustWait);
        (result, paid) = (-1, default);
        if (item.itemType == LuckySpinItemType.Gold)
            ShowGold(Saturating.ToInt(item.value));
        else if (item.itemType == LuckySpinItemType.Troop)
            ShowSoldier((SoldierType)item.value, (int)item.count, mustWait);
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
            fillSlotId = SpawnSoliderReturnSlotId(level, (SoldierType)item.value);
            return false;
        }

        luckySpinProfile.StoreRewardSoldier((SoldierType)item.value, level);
        return true;
    }

    private void ShowGold(int amount)
    {
        Panels.PlayGoldEffect(centerRect);
        CelebrateGold(amount);
    }

    private void ShowSoldier(SoldierType type, int stars, bool mustWait)
    {
        cardItem.SetInfo(type, stars, size: 1, isCardBackShown: false);
        CelebrateSoldier(mustWait);
        rewardPanel.Show();
    }
}
