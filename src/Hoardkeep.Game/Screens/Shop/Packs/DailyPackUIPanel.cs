/*
 * Stocks a scrolling column with one tile for each pack in the shop's list and keeps the tiles'
 * prices and gold amounts current. The tiles are made once, on the first frame; each opening then
 * refreshes their texts. The layouts are enabled only while the screen comes in.
 */
namespace Hoardkeep.Game.Screens.Shop.Packs;

/// <summary>The combo packs, gems included, for the shop that has no shelf for them.</summary>
public partial class DailyPackUIPanel : BaseUI
{
    protected Widget packageGo = null!;

    private readonly List<IapPackageUiItem2> packageItemList = [];
    private readonly IapPurchasedEvent iapPurchasedEvent = new();
    private Column packageLayoutGroup = null!;
    private ScrollView packageContentFitter = null!;
    private Widget packageGroupRect = null!;

    public void SetInfo() =>
        packageItemList.Stock(GameManager.Instance.ShopData.packageList, packageGroupRect,
            (tile, pack, _) => tile.SetInfo(pack));

    public void SetGoldText()
    {
        // Gold amounts that depend on the summons can change between two openings, so the tiles
        // are rewritten each time; otherwise the text set by SetInfo stands.
        if (StorePacks.GoldFollowsSummons)
            packageItemList.ForEach(tile => tile.SetTextGoldInPack());
    }

    public void ClaimRewards(IapPackageInfo packageInfo) => StorePacks.Credit(packageInfo, SoldierPlacement.StarBonus);

    public void Close() => ClickAndHide();

    public override void OnInAnimationStart()
    {
        SetLayouts(true);
        CheckSetLocalPrice();
        CheckShowStarterPack();
        SetGoldText();
    }

    public override void OnInAnimationFinish() => SetLayouts(false);

    protected override void OnFirstFrame()
    {
        // SetInfo puts the tiles under packageGroupRect, so the field has to be set before it is
        // called.
        packageGroupRect = packageLayoutGroup;
        SetInfo();
    }

    /// <summary>
    /// A subclass can override this to price the tiles in another way; it runs at each opening.
    /// </summary>
    protected virtual void CheckSetLocalPrice() => packageItemList.ForEach(tile => tile.SetLocalPrice());

    /// <summary>The starter pack stays on show, bought or not.</summary>
    private static void CheckShowStarterPack() { }

    private void PurchaseCompletedHandler()
    {
        iapPurchasedEvent.isSuccess = true;
        EventManager.Instance.Raise(iapPurchasedEvent);
    }

    private void SetLayouts(bool isEnabled)
    {
        packageLayoutGroup.Enabled = isEnabled;
        packageItemList.ForEach(tile => tile.SetLayoutGroup(isEnabled));
    }

    private IEnumerator<Wait> CoSetLayoutPackages() => packageLayoutGroup.IeLayOutInTurn(packageContentFitter);
}
