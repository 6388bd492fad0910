/*
 * Shows one of three sections, each for one secret shop, in a single popup. Filling a shop's
 * section also switches the popup to it, while the countdown setters only change text and leave
 * the visible section alone. The two video buttons ask for a rewarded video whose reward ends the
 * current period of the second or the third shop. The cells of those two shops carry a slot
 * number, which is zeroed as the popup opens and read once it has closed, to flash the slots on
 * the map.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The popup of all three secret shops. It shows the section of the one that filled it last.</summary>
public sealed partial class SecretShopUIPanel : BaseUI
{
    private const string countDown2LocalTxt = "T_ReseTime";
    private const string countDown3LocalTxt = countDown2LocalTxt;

    private readonly List<SecretItem> secret2ItemList = [];
    private readonly List<SecretItem> secret3ItemList = [];
    private SecretItem secretShop1Item = null!;
    private Label countDown1Txt = null!;
    private Label countDown2Txt = null!;
    private Label countDown3Txt = null!;

    // TroopBar1 is the second shop's section, and TroopBar2 the first's.
    private Widget TroopBar1 = null!;
    private Widget TroopBar2 = null!;
    private Widget TroopBar3 = null!;

    /// <summary>
    /// Joined anew at each use, and without secretShop1Item, which therefore takes no part in the
    /// reset and the flash below.
    /// </summary>
    private IEnumerable<SecretItem> ListCells => secret2ItemList.Concat(secret3ItemList);

    public void SetInfoSecretShop1(SoliderSecretShop solInfo)
    {
        ActiveTroop(TroopBar2);
        secretShop1Item.SetSoliderInfoSecretShop1(solInfo);
    }

    /// <summary>Hides the first shop's soldier while that shop is closed.</summary>
    public void SetPhase(SecretShopType phase) => secretShop1Item.SetClosed(phase == SecretShopType.CountDown);

    /// <summary>
    /// Zip stops at the shorter list: with four cells and three entries, the fourth cell is not
    /// touched.
    /// </summary>
    public void SetInfoSecretShop2()
    {
        ActiveTroop(TroopBar1);
        foreach (var (cell, entry) in secret2ItemList.Zip(Profile.SecretShop2Profile.SoliderList))
            cell.SetSoliderInfo(entry);
    }

    public void SetInfoSecretShop3()
    {
        ActiveTroop(TroopBar3);
        foreach (var (cell, entry) in secret3ItemList.Zip(Profile.SecretShop3Profile.SoliderList))
            cell.SetItemInfoSecretShop3(entry);
    }

    public void SetCountdown1Txt(string currentTime) => countDown1Txt.Text = currentTime;

    public void SetCountdown2Txt(string currentTime) => countDown2Txt.Text = Line(countDown2LocalTxt, currentTime);

    public void SetCountdown3Txt(string currentTime) => countDown3Txt.Text = Line(countDown3LocalTxt, currentTime);

    public void OnCloseClick() => ClickAndHide();

    public void OnWatchVideoClick() => AskForNewStock(OnRewardComplete, HomePanel.SecretShop2.LendEndOfPeriod);

    public void OnWatchVideoSecretShop3Click() => AskForNewStock(OnReward3Complete, HomePanel.SecretShop3.LendEndOfPeriod);

    public override void OnInAnimationStart()
    {
        foreach (var cell in ListCells)
            cell.SlotInfoIndex = 0;
    }

    public override void OnOutAnimationFinish()
    {
        // 0 is the value set at opening, so it stands for a cell with no slot to point out.
        foreach (var cell in ListCells.Where(cell => cell.SlotInfoIndex != 0))
            SoldierPlacement.Flash(cell.SlotInfoIndex);
    }

    private static string Line(string key, string time) => $"{Texts.Get(key)} {time}";

    /// <summary>
    /// Both delegates are handed over uncalled: onReward is the reward's effect, and lend may
    /// answer null or an action.
    /// </summary>
    private static void AskForNewStock(Action onReward, Func<Action?> lend)
    {
        SoundController.Click();
        RewardedVideo.Ask(onReward, lend: lend);
    }

    private static void OnRewardComplete() => HomePanel.SecretShop2.EndPeriod();

    private static void OnReward3Complete() => HomePanel.SecretShop3.EndPeriod();

    private void ActiveTroop(Widget troopActive)
    {
        // Compares references, so exactly one section stays active as long as the argument is one
        // of these three.
        foreach (var section in (ReadOnlySpan<Widget>)[TroopBar1, TroopBar2, TroopBar3])
            section.Active = section == troopActive;
    }
}
