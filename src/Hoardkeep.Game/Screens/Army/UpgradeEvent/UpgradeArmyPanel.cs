/*
 * Fills in and opens the popup for the player's class of the event, and lets a video be watched
 * from it.
 */
namespace Hoardkeep.Game.Screens.Army.UpgradeEvent;

/// <summary>Explains the upgrade-army event at the first press of its widget.</summary>
public sealed partial class UpgradeArmyPanel : BaseUI
{
    private Widget starTwoGo = null!;
    private Widget starThreeGo = null!;
    private Label txtInfo = null!;

    public Widget StarTwoGo => starTwoGo;

    public Widget StarThreeGo => starThreeGo;

    public void SetInfo()
    {
        var upgradeEvent = Profile.UpgradeBuyArmyProfile;
        if (upgradeEvent.IsClassTwo)
            txtInfo.Text = Texts.Get("T_UpgradeBuyArmy_Name");
        // Only segment 2 of Class Two shows three stars; the next line gives the rest two, so
        // exactly one group is visible.
        starThreeGo.Active = upgradeEvent is { IsClassTwo: true, SegmentBonus: 2 };
        starTwoGo.Active = !starThreeGo.Active;
        Show();
    }

    public void WatchVideo() => RewardedVideo.Ask(OnRewardComplete, lend: Profile.UpgradeBuyArmyProfile.LendVideo);

    public void Close() => ClickAndHide();

    public override void OnOutAnimationFinish() => Panels.GetQueue();

    private void OnRewardComplete()
    {
        // Counting through the home widget updates its text as well.
        HomePanel.UpgradeBuyArmy.CountVideo();
        Hide();
    }
}
