/*
 * Shows a summoned soldier beside himself one level higher and lets a video decide which of the
 * two is placed. SetInfo records him as owed, fills both cards and opens the popup. A watched
 * video and a refusal both end in Take, which settles the debt and passes him to the card reward
 * panel at the level that was won.
 */
namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>Offers a soldier who was just summoned one level higher, for a video. Either answer places him.</summary>
public sealed partial class UpgradeTroopSummonPanel : BaseUI
{
    private const int MostStars = 10;

    private readonly List<Image> starNormalList = [];
    private readonly List<Image> starVideoList = [];
    private readonly OwedSoldier owed = new(nameof(UpgradeTroopSummonPanel));
    private Label levelNormalCardTxt = null!;
    private Label levelVideoCardTxt = null!;
    private Label txtSolider1 = null!;
    private Label txtSolider2 = null!;
    private Label txtDes1 = null!;
    private Label txtDes2 = null!;
    private Widget starInfoNormalGo = null!;
    private Widget starInfovideoGo = null!;
    private Widget starBarNormalGo = null!;
    private Widget starBarvideoGo = null!;
    private Image solider1 = null!;
    private Image solider2 = null!;
    private SoliderUpgradeInfo soliderUpgradeInfo = new();
    private int soliderLevel;

    public void SetInfo(SoliderUpgradeInfo info, int soliderLevel)
    {
        (soliderUpgradeInfo, this.soliderLevel) = (info, soliderLevel);
        owed.Owe(info.SoliderType, soliderLevel);
        SoldierCards.Describe(info.SoliderType, solider1, txtSolider1, txtDes1);
        SoldierCards.Describe(info.SoliderType, solider2, txtSolider2, txtDes2);
        solider1.Sprite = solider2.Sprite = info.Sprite;

        // Decided once for both cards, so that they match. At level 9 they show 9 and 10 stars; at
        // 10 the raised card would need an eleventh, so both turn to numbers.
        var asNumber = IsNewArmyView || soliderLevel >= MostStars;
        StarRows.Show(soliderLevel, asNumber, starBarNormalGo, starNormalList, starInfoNormalGo, levelNormalCardTxt);
        StarRows.Show(soliderLevel + 1, asNumber, starBarvideoGo, starVideoList, starInfovideoGo, levelVideoCardTxt);
        Show();
    }

    public void WatchVideo()
    {
        SoundController.Click();
        RewardedVideo.Ask(OnRewardComplete, OnRewardSkip, lend: LendVideoLevel);
    }

    public void OnRewardComplete() => Take(soliderLevel + 1);

    /// <summary>
    /// A skipped video leaves the popup open and the soldier owed, so the player can still ask
    /// again or refuse.
    /// </summary>
    public void OnRewardSkip() { }

    public void Nothank()
    {
        SoundController.Click();
        Take(soliderLevel);
    }

    public override void OnOutAnimationFinish() => HomePanel.SetBtnArmyStatus();

    /// <summary>
    /// Raises the owed soldier to the video's level and returns the action that puts the earlier
    /// record back. With nothing owed there is nothing to raise, hence null.
    /// </summary>
    private Action? LendVideoLevel()
    {
        if (!owed.IsOwed)
            return null;

        var offered = owed.Soldier;
        owed.Soldier = offered with { Level = soliderLevel + 1 };
        return () => owed.Soldier = offered;
    }

    private void Take(int level)
    {
        // The first answer releases the debt, so a second one, such as a reward that arrives after
        // a refusal, places nobody.
        if (!owed.IsOwed)
            return;

        owed.Release();
        Panels.CardRewardPanel.SpawnSolider(level, soliderUpgradeInfo.SoliderType);
        Hide();
    }
}
