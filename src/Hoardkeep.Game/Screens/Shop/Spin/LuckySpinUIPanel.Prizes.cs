/*
 * Shows the prize once the wheel has stopped. Claiming the debt also pays it if no pause or quit
 * has done so, so the methods here only display and must not pay again.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

// Showing what the wheel stopped on.
public sealed partial class LuckySpinUIPanel
{
    private readonly OwedPrize owed = new();
    private ScreenElement rewardPanel = null!;
    private CardUIItem cardItem = null!;
    private Widget centerRect = null!;

    public void CloseRewardPanel()
    {
        SoundController.Click();
        rewardPanel.Hide();
    }

    private void ClaimReward()
    {
        // There is nothing to claim after a TestSpin, which stops the wheel without a drawn cell.
        if (owed.Claim() is not var (item, mustWait))
            return;

        if (item.itemType == LuckySpinItemType.Gold)
            ShowGold(Saturating.ToInt(item.value));
        else if (item.itemType == LuckySpinItemType.Troop)
            ShowSoldier((SoldierType)item.value, (int)item.count, mustWait);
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
