/*
 * Fills a tier's row from a season's table and the player's profile. The panel calls SetInfo when
 * it makes the row and again after a change of wins, premium status or season, and reaches the two
 * reward cells through the properties to count and pay them.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

/// <summary>One tier of the season: the wins that it takes, between its free and its premium reward.</summary>
public sealed partial class BattleChestItem : View
{
    private Label txtWin = null!;
    private Label txtWinTarget = null!;
    private Widget finishImg = null!;
    private BattleChestRewardInfo battleChestRewardNormalInfo = null!;
    private BattleChestRewardInfo battleChestRewardPremiumInfo = null!;

    public Widget Rect => rect;

    public BattleChestRewardInfo BattleChestRewardInfoNormal => battleChestRewardNormalInfo;

    public BattleChestRewardInfo BattleChestRewardInfoVip => battleChestRewardPremiumInfo;

    private Widget rect => Widget;

    public void SetInfo(int index, BattleChestData data)
    {
        Log.Info("Set Info");
        var (tier, season) = (data.battleChestInfoList[index], Profile.BattleChestProfile);
        // Wins equal to the target are enough: with a target of 10, nine wins show 9/10, and the
        // tenth swaps that count for the gold milestone.
        var isReached = season.WinBattle >= tier.WinBattle;
        txtWinTarget.Text = $"{tier.WinBattle}";
        txtWin.Text = $"{season.WinBattle}/{tier.WinBattle}";
        (txtWin.Active, finishImg.Active) = (!isReached, isReached);
        battleChestRewardNormalInfo.SetInfo(tier.ChestNormalInfo, index, isReached);
        // The premium cell needs the wins and premium status, the free one the wins alone.
        battleChestRewardPremiumInfo.SetInfo(tier.ChestPremiumInfo, index, isReached && season.IsVipUser);
    }
}
