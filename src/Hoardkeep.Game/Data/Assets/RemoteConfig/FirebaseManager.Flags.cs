/*
 * Holds the tuning flags as public fields with their default values. A new FirebaseManager starts
 * from these, and TuningFlags.Parse then overwrites the ones whose keys appear in its options. The
 * permitted ranges are enforced by that parser and not by the fields, so a default changed here
 * should stay within them.
 */
namespace Hoardkeep.Game.Data.Assets.RemoteConfig;

public sealed partial class FirebaseManager
{
    // Ads
    public int startLevelShowInter = 5;
    public float interAdsIntervalTime = 30f;
    public float interAdsIntervalFreeUserTime = 30f;
    public float interAfterRewardTime = 30f;
    public bool resetInterTimeAfterReward = true;
    public bool isShowBanner = true;
    public bool isShowInterAfterIap = true;
    public bool isShowInterWhenNoReward = true;
    public bool IsUserClassifyApplied;
    public int EvaluationBlockTime = 300;
    public int RequiredVideoAdsPerBlock = 5;

    // Data sets and region
    public bool isRemoteConfig;
    /// <summary>
    /// Numbers a data set from 1; the parser takes its upper limit from the sets counted in the
    /// collection file.
    /// </summary>
    public int levelDataType = 1;
    public int shopDataType = 1;
    public bool isSoundOn = true;
    public int notificationType = 1;
    public bool IsChina;

    // The battle and its end
    public int GoldPercentBonusBossWave = 20;
    /// <summary>
    /// Three comma-separated weights. These add up to 100, but the parser asks only for a sum above
    /// 0.
    /// </summary>
    public string xGoldPercentStr = "60,30,10";
    /// <summary>
    /// Kept as an int, though the parser accepts only defined GameOverPopupType members and casts
    /// them.
    /// </summary>
    public int gameoverPopupType = 1;
    public int xgoldSpinType = 1;
    public int OutfitChangeLevelInterval = 5;
    public int luckyArrowSpeed = 600;
    public bool isIncreaseDifficultyAfterIap;

    // Offers between waves
    public int skipRewardMaxCount = 3;
    public int upgradeTroopStartWave = 5;
    public bool IsSellSoliderView = true;
    public bool IsTradeSoliderView = true;
    public int tradeSoliderStartWave = 20;
    public int tradeSoliderOpenWave = 20;

    // The army
    public bool IsUpgradeArmyButtonView = true;
    public bool IsUpgradeArmyButtonView_New = true;
    public int upgradeArmyClass = 1;
    public int upgradeArmyDuration = 300;
    public bool IsTalentView = true;
    public TalentVersion TalentVersion = TalentVersion.Talent1;
    public bool IsSummonHighLife;
    public int WaveUnlockUpgradeArmyNew = 6;

    // Shops and rewards
    public bool isSpecialOfferView;
    public bool isVideoButEffect;
    public VideoColorButton videoButtonColor = VideoColorButton.Yellow;
    /// <summary>
    /// The parser stores 1 and 2 as given and turns any other whole number into 3.
    /// </summary>
    public int SecretType = 1;
    public bool isNotEnoughGoldToShop;
    public bool isHideStarterPackAfterPurchase;
    public bool IsBattleChestView = true;
    public bool IsLuckySpinView = true;
    public GoldIapType goldIapType = GoldIapType.Default;
}
