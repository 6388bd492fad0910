namespace Hoardkeep.Game.Data.Profiles.Player;

/// <summary>Everything the player owns and has done. It trusts its callers: balances may go below zero.</summary>
public sealed partial class PlayerProfile
{
    private readonly ChangeGoldEvent changeGoldEvent = new();
    private readonly ChangeGemEvent changeGemEvent = new();
    private readonly SoldierCountEvent soldierCountEvent = new();
    private readonly CardRewardProfile cardRewardProfile = new();

    public PlayerProfile()
    {
        DailyRewardProfile = new DailyRewardProfile(this);
        SecretShopProfile = new SecretShopProfile(this);
        SecretShop2Profile = new SercretShop2Profile(this);
        SecretShop3Profile = new SecretShop3Profile(this);
        UpgradeBuyArmyProfile = new UpgradeBuyArmyProfile(this);
        SpecialOfferProfile = new SpecialOfferProfile(this);
        BattleChestProfile = new BattleChestProfile(this);
        TalentProfile = new TalentProfile(this);
        UserClassifyProfle = new UserClassificationProfile(
            this, Flags.IsUserClassifyApplied, Flags.EvaluationBlockTime, Flags.RequiredVideoAdsPerBlock);
        LuckySpinProfile = new LuckySpinProfile(this);
        BuyArmy2Profile = new BuyArmy2Profile(this);
        UpgradeArmyNewProfile = new UpgradeArmyNewProfile(this);
        ArmyStarUpProfile = new ArmyStarUpProfile(this);
        ShopProfile = new ShopProfile(this);
        SoliderProfileDict = SoldierTypes.WithUnitCards.ToDictionary(type => type, type => new SoliderProfile(type));
    }

    public DailyRewardProfile DailyRewardProfile { get; }

    public SecretShopProfile SecretShopProfile { get; }

    public SercretShop2Profile SecretShop2Profile { get; }

    public SecretShop3Profile SecretShop3Profile { get; }

    public UpgradeBuyArmyProfile UpgradeBuyArmyProfile { get; }

    public SpecialOfferProfile SpecialOfferProfile { get; }

    public BattleChestProfile BattleChestProfile { get; }

    public TalentProfile TalentProfile { get; }

    public TradeSoliderProfile TradeSoliderProfile { get; } = new();

    public UserClassificationProfile UserClassifyProfle { get; }

    public LuckySpinProfile LuckySpinProfile { get; }

    public BuyArmy2Profile BuyArmy2Profile { get; }

    public UpgradeArmyNewProfile UpgradeArmyNewProfile { get; }

    public ArmyStarUpProfile ArmyStarUpProfile { get; }

    public ShopProfile ShopProfile { get; }

    /// <summary>The five stored soldier profiles, and those added in this run for other types.</summary>
    public Dictionary<SoldierType, SoliderProfile> SoliderProfileDict { get; }

    public int ArmyStarLevel => ArmyStarUpProfile.SoliderCardInfo.Level;

    /// <summary>The active unit class of a type; the first for a type without a profile.</summary>
    public SoliderUnitType GetUnitType(SoldierType type) =>
        SoliderProfileDict.GetValueOrDefault(type)?.SoliderUnitType ?? SoliderUnitType.Unit1;

    public SoliderProfile GetOrAddSoliderProfile(SoldierType type)
    {
        if (!SoliderProfileDict.TryGetValue(type, out var profile))
            SoliderProfileDict[type] = profile = new SoliderProfile(type, SoliderUnitType.Unit1);
        return profile;
    }
}
