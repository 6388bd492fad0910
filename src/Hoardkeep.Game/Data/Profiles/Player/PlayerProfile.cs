/*
 * Ties the player's separate profiles into one object and hands them out through read-only
 * properties. The constructor passes itself to the profiles that need their owner, so these can
 * reach its state and, through it, one another. Soldier profiles are looked up by type in a
 * dictionary that starts with five instances held in fields and grows on demand. The army's star
 * level is taken from the star-up profile and serves as the lowest level when slot entries are
 * raised.
 */
namespace Hoardkeep.Game.Data.Profiles.Player;

/// <summary>Everything the player owns and has done. It trusts its callers: balances may go below zero.</summary>
public sealed partial class PlayerProfile
{
    private readonly ChangeGoldEvent changeGoldEvent = new();
    private readonly ChangeGemEvent changeGemEvent = new();
    /// <summary>
    /// One instance is refilled and raised each time, so a handler that keeps it will see its count
    /// change with a later raise.
    /// </summary>
    private readonly SoldierCountEvent soldierCountEvent = new();
    private readonly CardRewardProfile cardRewardProfile = new();
    /// <summary>
    /// Assigned in the constructor, like the others without an initializer here, because a field
    /// initializer cannot refer to this object.
    /// </summary>
    private readonly DailyRewardProfile dailyRewardProfile;
    private readonly SecretShopProfile secretShopProfile;
    private readonly SercretShop2Profile secretShop2Profile;
    private readonly SecretShop3Profile secretShop3Profile;
    private readonly UpgradeBuyArmyProfile upgradeBuyArmyProfile;
    private readonly SpecialOfferProfile specialOfferProfile;
    private readonly BattleChestProfile battleChestProfile;
    private readonly TalentProfile talentProfile;
    private readonly TradeSoliderProfile tradeSoliderProfile = new();
    private readonly BuyArmy2Profile buyArmy2Profile;
    private readonly UpgradeArmyNewProfile upgradeArmyNewProfile;
    private readonly ArmyStarUpProfile armyStarUpProfile;
    private readonly ShopProfile shopProfile;
    private readonly SoliderProfile lancerProfile = new(SoldierType.Lancer);
    private readonly SoliderProfile archerProfile = new(SoldierType.Archer);
    private readonly SoliderProfile bomberProfile = new(SoldierType.Bomber);
    private readonly SoliderProfile mageProfile = new(SoldierType.Mage);
    private readonly SoliderProfile dragonProfile = new(SoldierType.Dragon);
    private readonly Dictionary<SoldierType, SoliderProfile> soliderProfileDict;

    public PlayerProfile()
    {
        // Each profile built here receives an owner that is only half built: those assigned
        // further down, and the soldier dictionary, are still null. A profile's constructor must
        // therefore not read them through its owner.
        dailyRewardProfile = new DailyRewardProfile(this);
        secretShopProfile = new SecretShopProfile(this);
        secretShop2Profile = new SercretShop2Profile(this);
        secretShop3Profile = new SecretShop3Profile(this);
        upgradeBuyArmyProfile = new UpgradeBuyArmyProfile(this);
        specialOfferProfile = new SpecialOfferProfile(this);
        battleChestProfile = new BattleChestProfile(this);
        talentProfile = new TalentProfile(this);
        UserClassifyProfle = new UserClassificationProfile(
            this, Flags.IsUserClassifyApplied, Flags.EvaluationBlockTime, Flags.RequiredVideoAdsPerBlock);
        LuckySpinProfile = new LuckySpinProfile(this);
        buyArmy2Profile = new BuyArmy2Profile(this);
        upgradeArmyNewProfile = new UpgradeArmyNewProfile(this);
        armyStarUpProfile = new ArmyStarUpProfile(this);
        shopProfile = new ShopProfile(this);
        // The five soldier profiles come from field initializers, which run before this body, so
        // they exist by now. Two with the same type would make ToDictionary throw.
        soliderProfileDict = StoredSoldiers.ToDictionary(soldier => soldier.SoldierType);
    }

    public DailyRewardProfile DailyRewardProfile => dailyRewardProfile;

    public SecretShopProfile SecretShopProfile => secretShopProfile;

    public SercretShop2Profile SecretShop2Profile => secretShop2Profile;

    public SecretShop3Profile SecretShop3Profile => secretShop3Profile;

    public UpgradeBuyArmyProfile UpgradeBuyArmyProfile => upgradeBuyArmyProfile;

    public SpecialOfferProfile SpecialOfferProfile => specialOfferProfile;

    public BattleChestProfile BattleChestProfile => battleChestProfile;

    public TalentProfile TalentProfile => talentProfile;

    public TradeSoliderProfile TradeSoliderProfile => tradeSoliderProfile;

    public UserClassificationProfile UserClassifyProfle { get; }

    public LuckySpinProfile LuckySpinProfile { get; }

    public BuyArmy2Profile BuyArmy2Profile => buyArmy2Profile;

    public UpgradeArmyNewProfile UpgradeArmyNewProfile => upgradeArmyNewProfile;

    public ArmyStarUpProfile ArmyStarUpProfile => armyStarUpProfile;

    public ShopProfile ShopProfile => shopProfile;

    /// <summary>The five stored soldier profiles, and those added in this run for other types.</summary>
    public Dictionary<SoldierType, SoliderProfile> SoliderProfileDict => soliderProfileDict;

    /// <summary>
    /// Read afresh on each call. AddLevelArmyStarUp uses it as a floor: at 3, an entry of level 1
    /// becomes 3 and one of level 5 stays.
    /// </summary>
    public int ArmyStarLevel => armyStarUpProfile.SoliderCardInfo.Level;

    /// <summary>
    /// Builds a new array on each read, but around the same five instances that the dictionary
    /// holds; a type added later is not among them.
    /// </summary>
    private SoliderProfile[] StoredSoldiers =>
        [lancerProfile, archerProfile, bomberProfile, mageProfile, dragonProfile];

    /// <summary>The active unit class of a type; the first for a type without a profile.</summary>
    public SoliderUnitType GetUnitType(SoldierType type) =>
        SoliderProfileDict.GetValueOrDefault(type)?.SoliderUnitType ?? SoliderUnitType.Unit1;

    /// <summary>
    /// Unlike GetUnitType, which leaves the dictionary alone, this adds a missing type, starting it
    /// with the same Unit1 that GetUnitType answers for it.
    /// </summary>
    public SoliderProfile GetOrAddSoliderProfile(SoldierType type)
    {
        if (!SoliderProfileDict.TryGetValue(type, out var profile))
            SoliderProfileDict[type] = profile = new SoliderProfile(type, SoliderUnitType.Unit1);
        return profile;
    }
}
