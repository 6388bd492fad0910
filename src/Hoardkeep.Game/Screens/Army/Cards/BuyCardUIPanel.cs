/*
 * Shows the card either for a slot alone or for a slot with its soldier, and on a claim refreshes
 * the home screen and closes; the check for a rewarded soldier waits until the closing animation
 * has ended.
 */
namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>Presents a newly bought slot as a card.</summary>
public sealed partial class BuyCardUIPanel : BaseUI
{
    private Image cardImg = null!;
    private Widget txtName = null!;

    public void SetInfo(bool isBuySolider)
    {
        if (isBuySolider)
            cardImg.Sprite = soliderSprite;
        txtName.Active = isBuySolider;
        Show();
    }

    public void Claim()
    {
        SoundController.Click();
        Panels.DailyRewardPanel.CheckShowDailyReward();
        HomePanel.StartInfo();
        Hide();
    }

    public override void OnOutAnimationFinish()
    {
        Profile.LuckySpinProfile.CheckSpawnRewardedSoldier();
        HomePanel.SetBtnArmyStatus();
    }
}
