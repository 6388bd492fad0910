namespace Hoardkeep.Game.Data;

public sealed partial class GameManager
{
    private const string CollectionFile = "collection";

    public GameConfiguration GameConfig { get; } = DataFile.Load<GameConfiguration>("tuning");

    public DataCollection DataCollection { get; } = DataCollection.Load(CollectionFile);

    public SpriteCollection SpriteCollection { get; } = DataFile.Load<SpriteCollection>("army/looks");

    public TextCollection TextCollection { get; } = DataFile.Load<TextCollection>("army/names");

    public SoliderUnlockData SoliderUnlockData { get; } = DataFile.Load<SoliderUnlockData>("army/unlocks");

    public RandomSoliderData RandomSoliderData { get; } = DataFile.Load<RandomSoliderData>("army/summons");

    public BuyArmy2InfoData BuyArmy2InfoData { get; } = DataFile.Load<BuyArmy2InfoData>("army/level-cards");

    public TradeSoliderData TradeSoliderData { get; } = DataFile.Load<TradeSoliderData>("army/trades");

    public TalentInfoData TalentInfoData { get; } = DataFile.Load<TalentInfoData>("army/talents");

    public SecretShopData SecretShopData { get; } = DataFile.Load<SecretShopData>("shop/secret");

    public ShopChestData ShopChestData { get; } = DataFile.Load<ShopChestData>("shop/chests");

    public LuckySpinData SpinData { get; } = DataFile.Load<LuckySpinData>("shop/lucky-spin");

    public RewardTables RewardTables { get; } = DataFile.Load<RewardTables>("shop/rewards");

    public SoldierListData SoldierDatas { get; private set; } = null!;

    public LevelDatabase LevelDatabase { get; private set; } = null!;

    public ShopConfigData ShopData { get; private set; } = null!;

    /// <summary>The catalogue as it was before the shop's screens wrote their own amounts into it.</summary>
    public ShopConfigData ShopConfigDataCache { get; private set; } = null!;

    public LevelData LevelData { get; private set; } = null!;

    /// <summary>The wave to be fought next; the level's last one when the index is past it.</summary>
    public WaveData CurrentWave => LevelData.WaveList[Math.Min(PlayerProfile.WaveIndex, LevelData.WaveList.Count - 1)];

    /// <summary>Makes the profile's level the current one.</summary>
    public LevelData GetDataLevelCurrent() =>
        LevelData = LevelDatabase.GetLevelData(PlayerProfile.GameLevel, PlayerProfile.IsIncreaseLevelDifficulty());

    public int GetCurrentWaveTotalGold() => CurrentWave.GetTotalGold(SoldierDatas);

    public int GetWaveGoldTimes(int multiplier) => Saturating.Multiply(GetCurrentWaveTotalGold(), multiplier);

    public void GetFirebaseConfig()
    {
        PlayerProfile.SpecialOfferProfile.GetRemoteConfig();
        PlayerProfile.UpgradeBuyArmyProfile.GetRemoteConfig();
        SetLevelAndSoldierData();
    }

    public void SetLevelAndSoldierData()
    {
        SoldierDatas = DataCollection.GetSoldierListData(Flags.levelDataType - 1) ?? throw NoSuchSet();
        LevelDatabase = DataCollection.GetLevelDatabase(Flags.levelDataType - 1) ?? throw NoSuchSet();
        ShopData = DataCollection.GetShopConfigData(Flags.shopDataType - 1)!;
        ShopConfigDataCache = ShopData.Copy();
        GetDataLevelCurrent();

        ContentException NoSuchSet() => new(
            DataFile.PathOf(CollectionFile),
            $"$.{nameof(DataCollection.levelDatabaseList)}",
            $"there is no set {Flags.levelDataType}, which the flag {RemoteConfigParameters.LEVEL_DATA} asks for");
    }
}
