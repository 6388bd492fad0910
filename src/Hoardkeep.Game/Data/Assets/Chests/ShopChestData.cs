/*
 * Holds the shop's daily gifts and its chests by type. Check demands an entry for each ChestType,
 * then lets the chests check themselves.
 */
namespace Hoardkeep.Game.Data.Assets.Chests;

/// <summary>The shop's chests and what it gives away each day.</summary>
public sealed class ShopChestData : ICheckedData
{
    public required int freeGemPerDay;
    public required int freeGemPerVideo;
    public required int freeChestPerDay;
    public required Dictionary<ChestType, ShopChestInfo> shopChestList;

    /// <summary>
    /// Must run before cards are drawn, because it fills the weighted draw of each chest.
    /// </summary>
    public void Init()
    {
        foreach (var chest in shopChestList.Values)
            chest.Init();
    }

    public void Check(DataCheck check)
    {
        check.Covers(shopChestList, Enum.GetValues<ChestType>());
        foreach (var (type, chest) in shopChestList)
            check.Inside(chest, $"{nameof(shopChestList)}.{type}");
    }
}
