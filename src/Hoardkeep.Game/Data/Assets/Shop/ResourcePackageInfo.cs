namespace Hoardkeep.Game.Data.Assets.Shop;

/// <summary>A pack of gold or gems, sold for gems or in the store. Its name is a text key.</summary>
public sealed record ResourcePackageInfo : ICheckedData
{
    public required string name;
    public required PriceType priceType;
    public string iapPackageId = "";
    public string defaultIapPrice = "";
    public int gemPrice;
    public required ResourceType resourceType;
    public required int resourceCount;
    public required Sprite resourceImage;
    public int summonCardNumber;
    public bool doubleFirstTimePurchase;

    public int Payout(bool isDouble) => Saturating.Multiply(resourceCount, isDouble ? 2 : 1);

    public void Check(DataCheck check)
    {
        check.Text(name);
        if (priceType == PriceType.Gem)
            check.AtLeast(1, gemPrice);
        else
            check.That(defaultIapPrice.Length > 0, nameof(defaultIapPrice), "is missing");
    }
}
