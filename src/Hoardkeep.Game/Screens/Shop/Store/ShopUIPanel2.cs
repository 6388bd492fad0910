/*
 * Sells chests and resource packs through the hooks that ShopUIPanel calls. SetInfo lets the base
 * do its stocking, with InitComboPackage emptied, then fills the resource tiles and the chests;
 * each opening refreshes the chests and whether they are shown.
 */
namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>The second shop: chests and resource packs in place of the combo packs.</summary>
public sealed partial class ShopUIPanel2 : ShopUIPanel
{
    private readonly List<ResourcePackUIItem> resourcePackItemList = [];
    private Grid resourcePackLayout = null!;
    private ShopChestUI chestPanel = null!;
    private Widget resourceGroupRect = null!;

    public override void SetInfo()
    {
        base.SetInfo();
        // Set before InitResourcePack, which passes it to Stock as the holder.
        resourceGroupRect = resourcePackLayout;
        InitResourcePack(shopConfigdata);
        chestPanel.Init();
    }

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        chestPanel.Owner.Active = Profile.WaveCount >= Flags.WaveUnlockUpgradeArmyNew;
        chestPanel.SetLegendaryChestState();
        chestPanel.UpdateRemainCount();
    }

    /// <summary>
    /// Leaves out the base method, which would stock the shop and add the countdown listeners a
    /// second time.
    /// </summary>
    protected override void OnFirstFrame()
    {
        SetInfo();
        ListenToGoldCountDown();
    }

    protected override void InitComboPackage(ShopConfigData shopConfigdata) { }

    protected override void SetGoldText()
    {
        base.SetGoldText();
        if (StorePacks.GoldFollowsSummons)
            resourcePackItemList.ForEach(tile => tile.SetGoldTextInPack());
    }

    protected override void CheckSetLocalPrice() => resourcePackItemList.ForEach(tile => tile.SetLocalPrice());

    /// <summary>
    /// Needs an entry in ResourcePackFirstPurchase for each pack in the list, matched by position.
    /// </summary>
    private void InitResourcePack(ShopConfigData shopConfigdata) =>
        resourcePackItemList.Stock(shopConfigdata.resourcePackList, resourceGroupRect,
            (tile, pack, index) => tile.SetInfo(pack, Profile.ShopProfile.ResourcePackFirstPurchase[index], index));
}
