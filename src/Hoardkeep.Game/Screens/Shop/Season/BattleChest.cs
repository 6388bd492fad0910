/*
 * Keeps the win count on the home tile current and pulses the tile to invite a tap.
 * BattleChestPanel hides the tile through Bar, shows it through SetInfo and supplies the tier
 * table. A tap stops the pulse, refreshes that panel and opens it.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

/// <summary>The season's home button: the wins towards the next tier, by the first season's table.</summary>
public sealed partial class BattleChest : View
{
    private Label battleWinTxt = null!;
    private Widget bar = null!;
    private Tween? scaleTween;

    public Widget Bar => bar;

    private static BattleChestProfile Season => Profile.BattleChestProfile;

    private static BattleChestPanel Screen => Panels.BattleChestPanel;

    private static List<BattleChestInfo> Tiers => Screen.BattleChestData.battleChestInfoList;

    private static int battleChestCount => Tiers.Count;

    public void SetInfo()
    {
        bar.Active = true;
        // Click sets IsFirstShow, so a false value means that the tile has not been tapped yet.
        if (!Season.IsFirstShow)
            BarDoEffect();
    }

    /// <summary>Refreshes the wins, and asks for a tap when they have just reached a tier.</summary>
    public void SetInfoBattleWin()
    {
        SetBattleWinInfoText();
        // Equality, not "at least", limits the pulse to the win that reaches a tier: with a tier
        // at 5, it comes at 5 wins and not at 6.
        if (Tiers.Exists(tier => tier.WinBattle == Season.WinBattle))
            Run(IeScaleBar());
    }

    public void SetBattleWinInfoText()
    {
        // The goal is the first tier in the list that takes more wins than there are, or the last
        // tier when none does. With tiers at 5 and 10, 5 wins read 5/10 and 12 wins read 10/10.
        // The table must hold at least one tier.
        var goal = (Tiers.Find(tier => tier.WinBattle > Season.WinBattle) ?? Tiers[battleChestCount - 1]).WinBattle;
        battleWinTxt.Text = $"{Math.Min(Season.WinBattle, goal)}/{goal}";
    }

    public void Click()
    {
        SoundController.Click();
        Season.IsFirstShow = true;
        ResetBarAnim();
        Screen.SetInfo();
        Screen.Show();
    }

    public void DoScale() => BarDoEffect();

    public void ResetAnim() => ResetBarAnim();

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<WinBattleEvent>(OnWinBattle);
        SetBattleWinInfoText();
    }

    private void OnWinBattle(WinBattleEvent e) => SetBattleWinInfoText();

    private IEnumerator<Wait> IeScaleBar()
    {
        yield return Wait.EndOfFrame;
        BarDoEffect();
    }

    private void BarDoEffect() => Kit.Pulse(bar, ref scaleTween, Vector3Utils.OneP1);

    private void ResetBarAnim() => Kit.StopPulse(bar, ref scaleTween);
}
