/*
 * Loads every data set that an index file names and hands them out by zero-based position. Load
 * keeps the order of the index, so a set's place there is the number to ask for. All getters go
 * through Pick, which logs a bad index and gives null; shops and notifications then fall back to
 * their first set, while levels and soldiers leave the null to the caller.
 */
namespace Hoardkeep.Game.Data.Assets.Tuning;

/// <summary>The alternative data sets, among which the tuning flags choose at start-up.</summary>
public sealed class DataCollection
{
    public List<LevelDatabase> levelDatabaseList = [];
    public List<SoldierListData> soldierDataList = [];
    public List<ShopConfigData> shopConfigDataList = [];
    public List<NotificationData> notificationDataList = [];

    public static DataCollection Load(string file)
    {
        // Each entry of levelDatabaseList is itself a list of names that makes up one level set;
        // in the other lists an entry is a single name.
        var files = DataFile.Load<Index>(file);
        return new DataCollection
        {
            levelDatabaseList = files.levelDatabaseList.ConvertAll(LevelDatabase.Load),
            soldierDataList = files.soldierDataList.ConvertAll(SoldierListData.Load),
            shopConfigDataList = files.shopConfigDataList.ConvertAll(DataFile.Load<ShopConfigData>),
            notificationDataList = files.notificationDataList.ConvertAll(DataFile.Load<NotificationData>),
        };
    }

    /// <summary>How many level sets and shop catalogues the collection offers, read without loading them.</summary>
    public static (int Levels, int Shops) CountSets(string file)
    {
        var files = DataFile.Load<Index>(file);
        return (files.levelDatabaseList.Count, files.shopConfigDataList.Count);
    }

    public LevelDatabase? GetLevelDatabase(int dataIndex) => Pick(levelDatabaseList, dataIndex, "leveldatabase");

    public SoldierListData? GetSoldierListData(int dataIndex) => Pick(soldierDataList, dataIndex, "soldierDataList");

    /// <summary>
    /// A bad index is still logged before the first catalogue stands in. The index check demands at
    /// least one catalogue, so a loaded collection has one to fall back on.
    /// </summary>
    public ShopConfigData? GetShopConfigData(int dataIndex) =>
        Pick(shopConfigDataList, dataIndex, "shopConfigDataList") ?? shopConfigDataList.FirstOrDefault();

    /// <summary>
    /// The index check does not ask for any notification set, so this can be null even after the
    /// fallback.
    /// </summary>
    public NotificationData? GetNotificationData(int dataIndex) =>
        Pick(notificationDataList, dataIndex, "notificationDataList") ?? notificationDataList.FirstOrDefault();

    private static T? Pick<T>(List<T> list, int index, string name)
        where T : class
    {
        // Both ends are tested because callers subtract one from a flag that counts from 1: a flag
        // of 0 arrives here as -1.
        if (index >= 0 && index < list.Count)
            return list[index];

        Log.Error($"Fail to get {name}: {(list.Count == 0 ? $"{name} is empty" : "data index is out of range")}");
        return null;
    }

    /// <summary>The collection as it is written: the names of the files that hold each set.</summary>
    private sealed record Index(
        List<List<string>> levelDatabaseList,
        List<string> soldierDataList,
        List<string> shopConfigDataList,
        List<string> notificationDataList) : ICheckedData
    {
        public void Check(DataCheck check)
        {
            check.NotEmpty(levelDatabaseList);
            check.That(
                levelDatabaseList.All(levels => levels.Count >= 2),
                nameof(levelDatabaseList),
                "needs two levels in each set, to generate the later ones from");
            // One flag picks both the level set and the soldier list, so the two lists must be
            // equally long for each index to have its partner.
            check.Count(levelDatabaseList.Count, soldierDataList);
            check.NotEmpty(shopConfigDataList);
        }
    }
}
