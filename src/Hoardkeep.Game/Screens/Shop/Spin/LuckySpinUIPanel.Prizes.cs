namespace Hoardkeep.Game.Screens.Shop.Spin;

// Paying what the wheel stopped on.
public sealed partial class LuckySpinUIPanel
{
    private ScreenElement rewardPanel = null!;
    private CardUIItem cardItem = null!;
    private Widget centerRect = null!;
    private int fillSlotId = -1;

    // The cell that has been drawn and is not paid yet, or -1.
    private int result = -1;

    public void CloseRewardPanel()
    {
        SoundController.Click();
        rewardPanel.Hide();
    }

    private static int SpawnSoliderReturnSlotId(int level, SoldierType type) =>
        SoldierPlacement.Place(type, level, PlacementSteps.None);

    /// <summary>Pays once: when the wheel stops, or when the game is closed before it does.</summary>
    private void SettlePrize()
    {
        if (result < 0)
            return;

        var item = luckySpinProfile.ItemInfoList[result];
        result = -1;
        ClaimReward(item);
    }

    private void ClaimReward(LuckySpinItemInfo item)
    {
        if (item.itemType == LuckySpinItemType.Gold)
            ClaimGold(Saturating.ToInt(item.value));
        else if (item.itemType == LuckySpinItemType.Troop)
            ClaimSoldier((SoldierType)item.value, (int)item.count);
    }

    private void ClaimGold(int amount)
    {
        Profile.AddGoldNoEvent(amount);
        Panels.PlayGoldEffect(centerRect);
        CelebrateGold(amount);
    }

    private void ClaimSoldier(SoldierType type, int stars)
    {
        var level = LuckySpinRewardItemUI.LevelOf(stars);
        var mustWait = Profile.CheckFillFullSlot();
        if (mustWait)
            luckySpinProfile.StoreRewardSoldier(type, level);
        else
            fillSlotId = SpawnSoliderReturnSlotId(level, type);

        cardItem.SetInfo(type, stars, size: 1, isCardBackShown: false);
        CelebrateSoldier(mustWait);
        rewardPanel.Show();
    }
}
