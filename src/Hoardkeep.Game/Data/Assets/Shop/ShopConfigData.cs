/*
 * Gathers the shop's special offers, pack lists and gold settings, and finds packs by product id
 * or name. Copy starts from a shallow record copy and then replaces each pack and list with a new
 * one, so a mutable member added later stays shared until Copy handles it too. Check passes the
 * work on to the packs, each of which tests its own fields.
 */
namespace Hoardkeep.Game.Data.Assets.Shop;

/// <summary>A catalogue of the shop.</summary>
public sealed record ShopConfigData : ICheckedData
{
    /// <summary>The pack that is shown as the legendary one.</summary>
    public const string LegendaryPackId = "com.dravel.quab.tolly.kingpack";

    public required int goldCooldownTime;
    public required int goldCalculateMultiplier;
    public required IapPackageInfo specialOfferPackInfo;
    public required IapPackageInfo specialOffer2PackInfo;
    public required GoldIapPackageInfo fullSlotPackinfo;
    public required List<IapPackageInfo> packageList;
    public required List<GoldIapPackageInfo> goldPackList;
    public required List<ResourcePackageInfo> resourcePackList;

    /// <summary>A catalogue that the screens' changes to this one do not reach.</summary>
    public ShopConfigData Copy() => this with
    {
        specialOfferPackInfo = new IapPackageInfo(specialOfferPackInfo),
        specialOffer2PackInfo = new IapPackageInfo(specialOffer2PackInfo),
        fullSlotPackinfo = fullSlotPackinfo with { },
        packageList = packageList.ConvertAll(pack => new IapPackageInfo(pack)),
        goldPackList = goldPackList.ConvertAll(pack => pack with { }),
        resourcePackList = resourcePackList.ConvertAll(pack => pack with { }),
    };

    /// <summary>
    /// Searches packageList alone, so the two special offers are not found through it. The first
    /// match wins, and an unknown id gives null.
    /// </summary>
    public IapPackageInfo? GetPackageInfoById(string productId) =>
        packageList.Find(pack => pack.packageId == productId);

    public GoldIapPackageInfo? GetGoldPackageInfoById(string productId) =>
        goldPackList.Find(pack => pack.packageId == productId);

    /// <summary>
    /// Matches on iapPackageId, the store id of a resource pack, where the other two lookups use
    /// packageId.
    /// </summary>
    public ResourcePackageInfo? GetResourcePackageInfoById(string productId) =>
        resourcePackList.Find(pack => pack.iapPackageId == productId);

    /// <summary>
    /// Compares the text key, not the translated name, and gives -1 when no pack has it.
    /// </summary>
    public int GetResourcePackIndex(string name) => resourcePackList.FindIndex(pack => pack.name == name);

    public void Check(DataCheck check)
    {
        check.Inside(specialOfferPackInfo);
        check.Inside(specialOffer2PackInfo);
        check.Inside(fullSlotPackinfo);
        check.Each(packageList);
        check.Each(goldPackList);
        check.Each(resourcePackList);
    }
}
