/*
 * Shows one pack of gold or gems and sells it when its price is in gems. SetInfo keeps the pack
 * and its position, which is also the key to its entry in ResourcePackFirstPurchase. A click runs
 * BuyPackage and then UpdateTag: BuyWithGems spends, records a doubled purchase, pays out and
 * opens the reward panel, and PaysDouble reads that record to decide whether the tag stays.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

/// <summary>The tile of a pack of gold or gems. Only those that cost gems can be bought.</summary>
public sealed partial class ResourcePackUIItem : View
{
    private Image bg = null!;
    private Image resourceIcon = null!;
    private Image smallResourceIcon = null!;
    private Label resourceTxt = null!;
    private Label iapPriceTxt = null!;
    private Widget gemPriceGo = null!;
    private Label gemPriceTxt = null!;
    private Widget firstTimePurchaseGo = null!;
    private Label firstTimePurchaseResoureTxt = null!;
    private ResourcePackageInfo packageInfo = null!;
    private int packIndex;

    private bool HoldsGems => packageInfo.resourceType == ResourceType.Gem;

    private bool PaysDouble =>
        packageInfo.doubleFirstTimePurchase && !Profile.ShopProfile.ResourcePackFirstPurchase[packIndex];

    public void SetInfo(ResourcePackageInfo packageInfo, bool isFirstTimePurchased, int packIndex)
    {
        (this.packageInfo, this.packIndex) = (packageInfo, packIndex);
        resourceIcon.Sprite = packageInfo.resourceImage;
        resourceTxt.Text = NumberConverter.ToStringN0(packageInfo.resourceCount, NumberLengthType.Medium);
        ShowBonus();
        firstTimePurchaseGo.Active = !isFirstTimePurchased && packageInfo.doubleFirstTimePurchase;

        bg.Sprite = HoldsGems ? Sprites.rareBg : Sprites.normalBg;
        smallResourceIcon.Sprite = HoldsGems ? Sprites.gemIcon : Sprites.goldIcon;
        if (HoldsGems)
            resourceTxt.Color = Color.White;

        iapPriceTxt.Active = packageInfo.priceType == PriceType.Iap;
        iapPriceTxt.Text = StorePacks.PriceText(packageInfo.defaultIapPrice);
        gemPriceGo.Active = packageInfo.priceType == PriceType.Gem;
        gemPriceTxt.Text = $"{packageInfo.gemPrice}";
        NoteMissingStore(iapPriceTxt.Active);
    }

    /// <summary>
    /// Leaves gem packs as they are. For gold, the label shows the full sum, while the record and
    /// the bonus take it capped to int.
    /// </summary>
    public void SetGoldTextInPack()
    {
        if (HoldsGems)
            return;

        (var shown, packageInfo.resourceCount) = StorePacks.GoldForSummons(packageInfo.summonCardNumber);
        resourceTxt.Text = NumberConverter.ToStringN0(shown, NumberLengthType.Medium);
        ShowBonus();
    }

    public void BuyPackage()
    {
        SoundController.Click();
        switch (packageInfo.priceType)
        {
            case PriceType.Iap:
                break;
            case PriceType.Gem:
                BuyWithGems();
                break;
            // A price type without a case stops here instead of passing for a purchase.
            default:
                throw new ArgumentOutOfRangeException(nameof(packageInfo.priceType));
        }
    }

    public void UpdateTag() => firstTimePurchaseGo.Active = PaysDouble;

    public void SetLocalPrice() { }

    /// <summary>
    /// The bonus equals the pack's own count, so a pack of 500 reads "+500".
    /// </summary>
    private void ShowBonus() => firstTimePurchaseResoureTxt.Text = $"+{packageInfo.resourceCount}";

    private void BuyWithGems()
    {
        // With too few gems the purchase ends here, before anything is spent or recorded.
        if (!Profile.CanAffordGems(packageInfo.gemPrice))
            return;

        Profile.AddGem(-packageInfo.gemPrice);
        // Read before the next line, since recording the purchase turns PaysDouble false. The |=
        // leaves the entry as it was when nothing is doubled.
        var isDouble = PaysDouble;
        Profile.ShopProfile.ResourcePackFirstPurchase[packIndex] |= isDouble;
        if (HoldsGems)
            Profile.AddGemNoEvent(packageInfo.Payout(isDouble));
        else
            Profile.AddGoldNoEvent(packageInfo.Payout(isDouble));
        Panels.ShopRewardPanel.SetInfoResourcePack(packageInfo, isDouble);
    }
}
