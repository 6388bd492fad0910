/*
 * Opens the shop, talent and daily pack screens, and decides which feature tiles the home screen
 * shows. StartHomeWidgets runs once, at the end of Init, for the secret shop and the upgrade-army
 * mark. ShowHomeWidgets runs on every StartInfo and HideHomeWidgets on every Fight, so a tile that
 * appears in the first usually needs its counterpart in the second, unless it lies in BtnGroupBar
 * and vanishes with it.
 */
namespace Hoardkeep.Game.UI.Home;

// The ways into the features around the battle.
public sealed partial class MainUIPanel
{
    private const int ShopWithDailyPack = 2;

    private SpecialOffer specialOffer = null!;
    private UpgradeBuyArmy upgradeBuyArmy = null!;
    private LuckySpinHomeUI luckySpin = null!;
    private BattleChest battleChest = null!;
    private Talent talent = null!;
    private ArmyStarUpHome armyStarUpHome = null!;
    private Widget dailyPackBut = null!;
    private Widget shopButGo = null!;
    private Button shopBut = null!;
    private Widget armyImg = null!;
    private Widget upgradeArmyBar = null!;
    private Image armyIconBut = null!;
    private Widget upgradeArmyTimeBar = null!;
    private Label upgradeArmyCountDownTxt = null!;

    public SpecialOffer SpecialOffer => specialOffer;

    public UpgradeBuyArmy UpgradeBuyArmy => upgradeBuyArmy;

    public LuckySpinHomeUI LuckySpin => luckySpin;

    public BattleChest BattleChest => battleChest;

    public Talent Talent => talent;

    public ArmyStarUpHome ArmyStarUpHome => armyStarUpHome;

    public Widget ShopButGo => shopButGo;

    public Widget ArmyImage => armyImg;

    public Label UpgradeArmyCountDownTxt => upgradeArmyCountDownTxt;

    private static UpgradeBuyArmyProfile UpgradeEvent => Profile.UpgradeBuyArmyProfile;

    public void GotoShop() => OpenShop(ShopPositionType.Start);

    public void GotoShopCoin() => OpenShop(ShopPositionType.Coin);

    public void TalentClick() => Panels.TalentPanel.Show();

    public void OnDailyPackClick() => Panels.DailyPackPanel.Show();

    /// <summary>Swaps the soldier on the buy button for the mark of the upgrade-army event, or back.</summary>
    public void SetActiveUpgradeArmy(bool isActive)
    {
        upgradeArmyBar.Active = isActive;
        armyImg.Active = !isActive;
        // Doesn't depend on isActive, but the time bar is a child of upgradeArmyBar and so stays
        // out of sight while that is inactive.
        upgradeArmyTimeBar.Active = UpgradeEvent.UpgradeArmyClass == UpgradeArmyClass.One;
    }

    private static void OpenShop(ShopPositionType position)
    {
        // The click sounds even when the shop is refused, in the first waves or once a battle is
        // under way.
        SoundController.Click();
        if (AreMenusOpen && IsBeforeBattle)
            Panels.ShopPanel.Show(position);
    }

    private void StartHomeWidgets()
    {
        StartSecretShop();
        // With neither segment set, the buy button keeps the soldier it was built with.
        if (UpgradeEvent is { IsUpgradeTypeTwoSegment1: false, IsUpgradeTypeTwoSegment2: false })
            return;

        SetActiveUpgradeArmy(true);
        // Segment 2 wins if both are set.
        SetArmyIcon(segment: UpgradeEvent.IsUpgradeTypeTwoSegment2 ? 2 : 1);
    }

    private void ShowHomeWidgets()
    {
        battleChest.SetInfoBattleWin();
        dailyPackBut.Active = Flags.shopDataType == ShopWithDailyPack && AreMenusOpen;
        // Class One is judged by its event, any other class by its video icon.
        var isUpgradeOffered = UpgradeEvent.UpgradeArmyClass == UpgradeArmyClass.One
            ? UpgradeEvent.IsShowUpgradeArmyEvent()
            : UpgradeEvent.IsShowUpgradeVideoIcon;
        if (isUpgradeOffered && Flags.IsUpgradeArmyButtonView)
            upgradeBuyArmy.CheckShowBar();
        // The spin stands on the same spot as the upgrade-army widget, so it is asked only after
        // that one has had its chance to show.
        luckySpin.CheckShow(upgradeBuyArmy.Bar.IsLive);
        HideSecretTroop();
        CheckSecretShopEvent();
        CheckSpecialOfferEvent();
        talent.CheckShowTalent();
        armyStarUpHome.CheckShowIcon();
        CheckActiveBuyArmyType();
        // Before the menus open the shop button stays visible but grey and dead, whereas the daily
        // pack is hidden altogether.
        shopBut.Interactable = AreMenusOpen;
        shopBut.Greyed = !AreMenusOpen;
    }

    private void HideHomeWidgets()
    {
        // These stand outside BtnGroupBar, so hiding that group doesn't reach them.
        dailyPackBut.Active = specialOffer.Bar.Active = upgradeBuyArmy.Bar.Active = luckySpin.Owner.Active = false;
        HideSecretShops();
    }

    private void CheckSpecialOfferEvent()
    {
        // Only ever switches the bar on; HideHomeWidgets and SetGameOverInfo switch it off.
        if (Profile.SpecialOfferProfile.SpecialOfferIsRunning())
            specialOffer.Bar.Active = true;
    }

    private void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e) => SetArmyIcon(UpgradeEvent.SegmentBonus);

    private void SetArmyIcon(int segment) => armyIconBut.Sprite = segment switch
    {
        1 => Sprites.SpriteArmyIconSegment1,
        2 => Sprites.SpriteArmyIconSegment2,
        _ => armyIconBut.Sprite,
    };
}
