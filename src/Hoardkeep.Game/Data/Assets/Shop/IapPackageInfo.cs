/*
 * Describes one store pack and can duplicate it, soldiers included, which ShopConfigData.Copy
 * relies on to give out an independent catalogue. Check covers the texts, the gem picture and the
 * soldier list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hoardkeep.Game.Data.Assets.Shop;

/// <summary>A store pack of gold, gems and soldiers. Its name and tag are text keys.</summary>
public sealed class IapPackageInfo() : ICheckedData
{
    public required string packageId;
    public required string name;
    public required string nameEnglish;
    public string tag = "";
    public Sprite? emblem;
    public required string defaultPrice;
    public required int gold;
    public int summonCardNumber;
    public required Sprite goldImage;
    public int gem;
    public Sprite? gemImage;
    public required List<ShopCardInfo> cardStarList;

    /// <summary>
    /// The attribute frees callers from setting the required members, and the compiler then trusts
    /// this body to do so. A new field must be added here by hand or copies lose it.
    /// </summary>
    [SetsRequiredMembers]
    public IapPackageInfo(IapPackageInfo other)
        : this()
    {
        packageId = other.packageId;
        name = other.name;
        nameEnglish = other.nameEnglish;
        tag = other.tag;
        emblem = other.emblem;
        defaultPrice = other.defaultPrice;
        gold = other.gold;
        summonCardNumber = other.summonCardNumber;
        goldImage = other.goldImage;
        gem = other.gem;
        gemImage = other.gemImage;
        // The list and its cards are mutable, so both are rebuilt, while the sprites above stay
        // shared.
        cardStarList = other.cardStarList.ConvertAll(card => new ShopCardInfo(card));
    }

    public void Check(DataCheck check)
    {
        check.Text(name);
        if (tag.Length > 0)
            check.Text(tag);
        // The picture may be missing only while gem is 0.
        check.That(gem == 0 || gemImage is not null, nameof(gemImage), "is missing");
        check.Each(cardStarList);
    }
}
