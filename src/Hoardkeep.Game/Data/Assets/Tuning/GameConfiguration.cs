/*
 * Carries the numbers that balance the game and answers small questions about them: chance rolls,
 * purchase prices and the lucky bar's bonus. Prices follow a list indexed by the number of
 * purchases made, then a factor on the list's last entry. Check holds the rules that these methods
 * lean on, such as lists that are not empty, so a new method that assumes something about the data
 * needs its rule there.
 */
namespace Hoardkeep.Game.Data.Assets.Tuning;

/// <summary>The game's fixed tuning. Percentages are whole numbers and times are seconds.</summary>
public sealed class GameConfiguration : ICheckedData
{
    /// <summary>
    /// Used with both signs: a perfect stop gives 20, a terrible one -20.
    /// </summary>
    private const float LuckyBonusPercent = 20;

    // A first run
    public required int startSlotCount;
    /// <summary>
    /// May not exceed startSlotCount, so that every starting soldier has a slot.
    /// </summary>
    public required int startSoldierCount;

    // The battle
    public required float TimeUnit;
    public required float meleeDetectEnemyRange;
    public required float mageSlowTime;
    public required float mageSlowChancePercent;
    public required float speedSlowPercent;
    public required float freezeTime;
    public required float freezeChancePercent;
    public required int AddedStrengthPerCrownLevel;

    // Prices: a list for the first purchases, then a factor
    public required List<int> ArmyPriceList;
    public required float xGoldBuyArmy;
    public required List<int> SlotPriceList;
    public required float xGoldBuySlot;
    public required int talentUpgradeGoldDefault;
    public required float XGoldUpgradeTalent;
    public required int SoldierPrice;

    // Won waves from which a feature opens
    public required int activeSecretShopWave;
    public required int UpgradeArmyLevelStart;
    public required int Segment1;
    public required int Segment2n;
    public required int WaveShowSellSoliderPopup;
    public required int WaveOpenBattleChest;
    public required int LevelUnlockTalent;
    public int levelShowBuyArmy2 = 25;
    public int LuckySpinViewStartWave = 8;

    // Countdowns: the first secret shop is closed for durationTime1 and open for durationTime2
    public required int durationTime1;
    public required int durationTime2;
    public required int durationSecretShop2;
    public required int ShowUpgradeArmyDuration;
    public required int SpecialOfferDurationInSecs;
    public required int BattleChestDurationInSecs;
    public required int talentVideoDurationInSecs;

    // Offers and prompts
    public required int PercentShow;
    public required int ShowRateMaximum;
    public required int VideoMaximum;
    public required int LevelOpenSpecialOffer;
    public required int SpecitalOfferLostWaveMaximum;
    public required List<SellSoliderData> sellSoliderList;
    public int firstSpinResult = 2;

    // Reserved: nothing reads these
    public float bombAoeRange;
    public int SlotPrice;
    public float perfectLuckyPercent;
    public float normalLuckyPercent;
    public float terribleLuckyPercent;
    public int GemRewardVideo;
    public int UpgradeArmyDuration;
    public int TradePopupOpenFirstToWave = 8;
    public int TradePopupOpenToWave = 15;

    /// <summary>
    /// Rolls anew on each call, so ask once for each hit and keep the answer. A chance of 0 can't
    /// succeed, as no roll is below 0.
    /// </summary>
    public bool GetSlowChance() => Chance.Game.Range(0, 100) < mageSlowChancePercent;

    public bool GetFreezeChance() => Chance.Game.Range(0, 100) < freezeChancePercent;

    /// <summary>
    /// Valid only while the purchases made are fewer than the listed prices: with three prices,
    /// counts 0 to 2 work and 3 throws. From there on GetPriceBuyArmyEnd gives the price.
    /// </summary>
    public int GetPriceBuyArmyConfig() => ArmyPriceList[Profile.BuyArmyCount];

    /// <summary>
    /// Stays the same however many purchases follow: a last price of 500 and a factor of 1.5 give
    /// 750 each time. The result is not rounded.
    /// </summary>
    public float GetPriceBuyArmyEnd() => xGoldBuyArmy * ArmyPriceList[^1];

    /// <summary>
    /// Bound by the length of SlotPriceList in the same way as the army price.
    /// </summary>
    public int GetPriceBuySlotConfig() => SlotPriceList[Profile.BuySlotCount];

    public float GetPriceBuySlotEnd() => xGoldBuySlot * SlotPriceList[^1];

    public float GetAttackLuckyPercent(LuckyType luckyType) => luckyType switch
    {
        LuckyType.Perfect => LuckyBonusPercent,
        LuckyType.Terrible => -LuckyBonusPercent,
        _ => 0,
    };

    public void Check(DataCheck check)
    {
        check.AtLeast(0, startSoldierCount);
        check.AtLeast(startSoldierCount, startSlotCount);
        // The end prices read the last entry, which throws on an empty list.
        check.NotEmpty(ArmyPriceList);
        check.NotEmpty(SlotPriceList);
        // A factor below 1 would make the price drop once the list runs out.
        check.AtLeast(1, xGoldBuyArmy);
        check.AtLeast(1, xGoldBuySlot);
        check.AtLeast(1, XGoldUpgradeTalent);
        check.AtLeast(Segment1, Segment2n);
        check.Each(sellSoliderList);
    }
}
