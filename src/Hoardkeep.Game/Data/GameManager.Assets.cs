/*
 * Holds the game's loaded data and chooses which level, soldier and shop sets are in force. Most
 * data is read as the object is constructed; the chosen sets stay null until
 * SetLevelAndSoldierData runs. OnCreated loads the profile before that call, since the current
 * level is looked up from it. A fetched remote configuration runs the choice again, so read these
 * properties afresh instead of keeping what they returned.
 */
namespace Hoardkeep.Game.Data;

public sealed partial class GameManager
{
    /// <summary>
    /// Used both to load the collection and to name the culprit when a flag asks for a missing set.
    /// </summary>
    internal const string CollectionFile = "collection";

    private readonly GameConfiguration gameConfig = DataFile.Load<GameConfiguration>("tuning");
    private readonly DataCollection dataCollection = DataCollection.Load(CollectionFile);
    private readonly SpriteCollection spriteCollection = DataFile.Load<SpriteCollection>("army/looks");
    private readonly TextCollection textCollection = DataFile.Load<TextCollection>("army/names");
    private readonly SoliderUnlockData soliderUnlockData = DataFile.Load<SoliderUnlockData>("army/unlocks");
    private readonly RandomSoliderData randomSoliderData = DataFile.Load<RandomSoliderData>("army/summons");
    private readonly TradeSoliderData tradeSoliderData = DataFile.Load<TradeSoliderData>("army/trades");
    private readonly TalentInfoData talenInfoData = DataFile.Load<TalentInfoData>("army/talents");
    private readonly SecretShopData secretShopData = DataFile.Load<SecretShopData>("shop/secret");
    private readonly ShopChestData shopChestData = DataFile.Load<ShopChestData>("shop/chests");
    private readonly LuckySpinData luckySpinData = DataFile.Load<LuckySpinData>("shop/lucky-spin");
    /// <summary>
    /// These three are filled from dataCollection according to the flags, not read from a file of
    /// their own.
    /// </summary>
    private SoldierListData soldierDatas = null!;
    private LevelDatabase levelDatabase = null!;
    private ShopConfigData shopData = null!;

    public GameConfiguration GameConfig => gameConfig;

    public DataCollection DataCollection => dataCollection;

    public SpriteCollection SpriteCollection => spriteCollection;

    public TextCollection TextCollection => textCollection;

    public SoliderUnlockData SoliderUnlockData => soliderUnlockData;

    public RandomSoliderData RandomSoliderData => randomSoliderData;

    public BuyArmy2InfoData BuyArmy2InfoData { get; } = DataFile.Load<BuyArmy2InfoData>("army/level-cards");

    public TradeSoliderData TradeSoliderData => tradeSoliderData;

    public TalentInfoData TalentInfoData => talenInfoData;

    public SecretShopData SecretShopData => secretShopData;

    public ShopChestData ShopChestData => shopChestData;

    public LuckySpinData SpinData => luckySpinData;

    public RewardTables RewardTables { get; } = DataFile.Load<RewardTables>("shop/rewards");

    public SoldierListData SoldierDatas => soldierDatas;

    public LevelDatabase LevelDatabase => levelDatabase;

    public ShopConfigData ShopData => shopData;

    /// <summary>The catalogue as it was before the shop's screens wrote their own amounts into it.</summary>
    public ShopConfigData ShopConfigDataCache { get; private set; } = null!;

    /// <summary>
    /// Changes only when GetDataLevelCurrent runs, so call that after the profile's level or
    /// difficulty changes, or CurrentWave goes on reading the old level.
    /// </summary>
    public LevelData LevelData { get; private set; } = null!;

    /// <summary>The wave to be fought next; the level's last one when the index is past it.</summary>
    public WaveData CurrentWave => LevelData.WaveList[Math.Min(PlayerProfile.WaveIndex, LevelData.WaveList.Count - 1)];

    /// <summary>Makes the profile's level the current one.</summary>
    public LevelData GetDataLevelCurrent() =>
        LevelData = LevelDatabase.GetLevelData(PlayerProfile.GameLevel, PlayerProfile.IsIncreaseLevelDifficulty());

    public int GetCurrentWaveTotalGold() => CurrentWave.GetTotalGold(SoldierDatas);

    /// <summary>
    /// Avoids a plain int product, which can wrap: 1,500,000,000 times 2 would come out negative.
    /// </summary>
    public int GetWaveGoldTimes(int multiplier) => Saturating.Multiply(GetCurrentWaveTotalGold(), multiplier);

    /// <summary>
    /// Runs at launch and again on each RemoteConfigFetched event, so it must bear being repeated.
    /// </summary>
    public void GetFirebaseConfig()
    {
        PlayerProfile.SpecialOfferProfile.GetRemoteConfig();
        PlayerProfile.UpgradeBuyArmyProfile.GetRemoteConfig();
        SetLevelAndSoldierData();
    }

    public void SetLevelAndSoldierData()
    {
        // The flags count sets from 1 and the lists from 0, so flag 1 picks index 0. A missing set
        // stops here with an exception, since there is no fallback for levels or soldiers.
        soldierDatas = DataCollection.GetSoldierListData(Flags.levelDataType - 1) ?? throw NoSuchSet();
        levelDatabase = DataCollection.GetLevelDatabase(Flags.levelDataType - 1) ?? throw NoSuchSet();
        // Never null for a loaded collection: a bad flag falls back to the first catalogue, and
        // the index must list at least one.
        shopData = DataCollection.GetShopConfigData(Flags.shopDataType - 1)!;
        // Copied before the screens can write to the new catalogue; OnQuit puts this copy back.
        ShopConfigDataCache = ShopData.Copy();
        // Comes after the new levelDatabase is in place, or LevelData would still belong to the
        // previous set.
        GetDataLevelCurrent();

        // Serves both lookups but points at the level list alone, which is enough because the
        // index check keeps both lists equally long. The message shows the flag as it was set,
        // counting from 1.
        ContentException NoSuchSet() => new(
            DataFile.PathOf(CollectionFile),
            $"$.{nameof(DataCollection.levelDatabaseList)}",
            $"there is no set {Flags.levelDataType}, which the flag {RemoteConfigParameters.LEVEL_DATA} asks for");
    }
}
