/*
 * Runs the shop from its first frame to its closing. OnFirstFrame stocks the shelves through
 * SetInfo; each opening then reads balances, the video reward, prices and summon-based gold again,
 * and Show scrolls to the shelf asked for. The Init and Set hooks are virtual, which lets
 * ShopUIPanel2 sell other goods through the same sequence. Layout groups are enabled while the
 * panel animates in and disabled once it stands.
 */
namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>The shop: store packs, the full-slot pack, the secret troop, and gold for a video.</summary>
public partial class ShopUIPanel : BaseUI
{
    protected readonly List<IapPackageUIItem> packageItemList = [];
    protected readonly IapPurchasedEvent iapPurchasedEvent = new();
    protected readonly int usedDataIndex = 1;
    protected ShopConfigData shopConfigdata = null!;
    protected RandomSoliderData? randomSoldierData;
    protected Column contentLayoutGroup = null!;
    protected Widget? goldPackGroupRect;

    private ShopSecretTroop secretShopPanel = null!;
    private ScrollView contentFitter = null!;
    private Widget contentRect = null!;
    private Widget packageGo = null!;
    /// <summary>
    /// packageContentFitter and, once OnFirstFrame here has run, packageGroupRect are this same
    /// column; packageGo is the whole shelf with its heading.
    /// </summary>
    private Column packageLayoutGroup = null!;
    private Widget packageContentFitter = null!;
    private Widget packageGroupRect = null!;
    private Widget goldPackGo = null!;
    private Grid goldPackLayout = null!;
    private Widget fullSlotPanelGo = null!;
    private Purse purse = null!;

    public ShopSecretTroop ShopSecretTroop => secretShopPanel;

    /// <summary>True while another screen has sent the player here and the shop has yet to open.</summary>
    public bool IsOnItsWay { get; private set; }

    private static bool HidesStorePacks => Flags.IsChina && Device.Platform == PlatformKind.IPhone;

    public void Show(ShopPositionType positionType)
    {
        // The opening decides which sections there are, and so where each of them stands.
        Show();
        contentRect.AnchoredPosition = positionType switch
        {
            ShopPositionType.Start => startPos,
            ShopPositionType.LandLord => landlordPos,
            ShopPositionType.Coin => coinPos,
            _ => contentRect.AnchoredPosition,
        };
    }

    /// <summary>Opens after a moment, in which the home screen starts no battle that the shop would cover.</summary>
    public void ShowAfter(float seconds, ShopPositionType positionType)
    {
        IsOnItsWay = true;
        After(seconds, () =>
        {
            // Lowered before Show, so that code run by the opening no longer finds the shop on its
            // way.
            IsOnItsWay = false;
            Show(positionType);
        });
    }

    public void Close() => ClickAndHide();

    /// <summary>Buys nothing: no store is connected.</summary>
    public void BuyFullSlotPack() => SoundController.Click();

    public virtual void SetInfo()
    {
        shopConfigdata = GameManager.Instance.ShopData;
        InitComboPackage(shopConfigdata);
        InitGoldPack(shopConfigdata);
        LabelFullSlotPack(shopConfigdata.fullSlotPackinfo);
        goldcountDownGo.Active = false;
        SetLayoutForChina();
    }

    /// <summary>
    /// Adds the army's star level to each soldier's own when the new army view is on: a card of 1
    /// star at army level 2 arrives as level 3.
    /// </summary>
    public void ClaimRewards(IapPackageInfo packageInfo) =>
        StorePacks.Credit(packageInfo, CheckUpgradeArmyNewIsShow() ? Profile.ArmyStarLevel : 0);

    public void ClaimRewards(GoldIapPackageInfo packageInfo)
    {
        Profile.AddGold(packageInfo.gold);
        HomePanel.SetBtnArmyStatus();
    }

    /// <summary>
    /// SetInfo wrote the tiles once, so whatever may have changed since is read again here.
    /// OnInAnimationFinish undoes SetLayouts(true).
    /// </summary>
    public override void OnInAnimationStart()
    {
        purse.Refresh();
        GetRewardGold();
        SetLayouts(true);
        CheckSetLocalPrice();
        SetGoldText();
    }

    public override void OnInAnimationFinish() => SetLayouts(false);

    public override void OnOutAnimationFinish() => Panels.GetQueue();

    /// <summary>
    /// The group fields must be set before SetInfo, which passes packageGroupRect to Stock as the
    /// holder for new tiles. The listeners are added here and not in SetInfo, so that calling
    /// SetInfo again would not add them twice.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (goldPackGroupRect, packageGroupRect) = (goldPackLayout, packageLayoutGroup);
        ListenToGoldCountDown();
        SetInfo();
    }

    protected virtual void InitComboPackage(ShopConfigData shopConfigdata) =>
        packageItemList.Stock(shopConfigdata.packageList, packageGroupRect, (tile, pack, _) => tile.SetInfo(pack));

    /// <summary>Neither shop puts the catalogue's gold packs on sale.</summary>
    protected virtual void InitGoldPack(ShopConfigData shopConfigdata) { }

    protected virtual void SetGoldText()
    {
        if (StorePacks.GoldFollowsSummons)
            packageItemList.ForEach(tile => tile.SetTextGoldInPack());
    }

    protected virtual void CheckSetLocalPrice() => packageItemList.ForEach(tile => tile.SetLocalPrice());

    /// <summary>
    /// Leaves the shelf alone where store packs are hidden, or it would bring back what
    /// SetLayoutForChina put away.
    /// </summary>
    protected void CheckShowLandLord()
    {
        if (!HidesStorePacks)
            fullSlotPanelGo.Active = !Profile.IsFullSlotPurchased;
    }

    private static bool CheckUpgradeArmyNewIsShow() => IsNewArmyView;

    /// <summary>
    /// goldPackGo is just the grid under the banner, so the video offer stays on its shelf.
    /// </summary>
    private void SetLayoutForChina()
    {
        if (HidesStorePacks)
            packageGo.Active = fullSlotPanelGo.Active = goldPackGo.Active = false;
    }

    private void SetLayouts(bool isEnabled)
    {
        packageLayoutGroup.Enabled = goldPackLayout.Enabled = isEnabled;
        packageItemList.ForEach(tile => tile.SetLayoutGroup(isEnabled));
    }

    private IEnumerator<Wait> CoSetLayoutPackages() =>
        packageLayoutGroup.IeLayOutInTurn(packageContentFitter, contentFitter);
}
