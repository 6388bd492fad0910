using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Player;

public sealed partial class PlayerProfile
{
    private const int LongestUncountedAbsence = 10;

    /// <summary>The seconds between the last save and this launch; never below 0.</summary>
    public int OfflineTime { get; set; }

    /// <summary>The stored time of the last save before this launch.</summary>
    public int LastOnlineTimeInSecs { get; set; }

    public bool IsInEEARegion => Saved.ReadFlag(IS_IN_EEA_REGION);

    public bool IsFirstOpen() => LastOnlineTimeInSecs <= 0;

    /// <summary>The seconds since the latest save; 0 when there is none or it was a moment ago.</summary>
    public int GetOfflineTime()
    {
        LastOnlineTimeInSecs = Prefs.ReadInt(LAST_TIME_ONLINE);
        var away = StoredTime.Since(LastOnlineTimeInSecs);
        return IsFirstOpen() || away <= LongestUncountedAbsence ? 0 : away;
    }

    /// <summary>
    /// A stored countdown, less the time spent offline. One longer than its full time cannot be right, and such a
    /// damaged one starts over: from its full time, or from the time given. So does a missing one of a feature that
    /// runs, which every save holds.
    /// </summary>
    public int ReadCountdown(string key, int fullTime, int? whenDamaged = null, bool isRunning = false)
    {
        if (!Prefs.IsStored(key))
            return isRunning ? whenDamaged ?? Math.Max(0, fullTime) : 0;

        return Saved.ReadInt(key, seconds => seconds >= 0 && seconds <= Math.Max(0, fullTime)) is { } seconds
            ? Math.Max(seconds, OfflineTime) - OfflineTime
            : whenDamaged ?? Math.Max(0, fullTime);
    }

    /// <summary>
    /// Saves at the next whole moment, once the screens have lent what they owe, and leaves the disk to the writer in
    /// the background: play never waits for it.
    /// </summary>
    public void Save() => GameManager.Instance.Checkpoints.SaveSoon();

    /// <summary>
    /// Saves as of a stored time, from which the next launch counts the time spent offline, and returns once the disk
    /// holds it: for a quit or a pause, after which the game may not go on.
    /// </summary>
    public void Save(int time)
    {
        Log.Info("______Start saving player data");
        Store(time);
        Prefs.Flush();
        if (Prefs.IsFailing)
            Log.Error("______Saving player data failed");
        else
            Log.Info("______Finish saving player data");
    }

    /// <summary>Writes every key into the store, as of a stored time, and leaves the flush to the caller.</summary>
    public void Store(int time)
    {
        SaveFeatures();
        Prefs.WriteInt(GOLD, Gold);
        Prefs.WriteInt(PlayerPrefParameter.Gem, Gem);
        Prefs.WriteInt(GAMELEVEL, GameLevel);
        Prefs.WriteInt(SLOT_COUNT, SoldierSlotCount);
        Prefs.WriteInt(WAVE_INDEX, WaveIndex);
        Prefs.WriteInt(BUY_ARMY_COUNT, BuyArmyCount);
        Prefs.WriteInt(BUY_SLOT_COUNT, BuySlotCount);
        Saved.WritePrice(PRICE_ARMY_CURRENT, PriceArmyCurrent);
        Prefs.WriteInt(PRICE_SLOT_CURRENT, PriceSlotCurrent);
        Prefs.WriteInt(WAVE_COUNT, WaveCount);
        Prefs.WriteInt(LAST_TIME_ONLINE, time);
        Prefs.WriteInt(SHOW_RATE_COUNT, ShowRateCount);
        Saved.WriteFlag(IS_RATE, IsRate);
        Saved.WriteFlag(IS_IN_APP_PURCHASE, IsInAppPurchase);
        Saved.WriteFlag(IS_FULL_SLOT_PURCHASED, IsFullSlotPurchased);
        Saved.WriteFlag(IS_STARTER_PACK_PURCHASED, IsStarterPackPurchased);
        Prefs.WriteInt(FIRST_LEVEL_IAP, FirstLevelIap);
        SaveSlotInfo();
    }

    public void Load()
    {
        // The slot count is judged once the army and the slots bought are known, which mend it.
        var slotCount = Prefs.TryPeek(SLOT_COUNT, Saved.WholeNumber(IsSlotCount), out var stored) ? stored : null;
        SoldierSlotCount = slotCount ?? Config.startSlotCount;
        LastOnlineTimeInSecs = ReadLastSaveTime();
        OfflineTime = StoredTime.Since(LastOnlineTimeInSecs);
        LoadSlotInfo();
        SoldierCount = SlotInfoArr.Count(entry => !entry.IsEmpty);

        Log.Info("Load saving player data");
        LoadFeatures();
        ShowRateCount = Saved.ReadCount(SHOW_RATE_COUNT);
        IsRate = Saved.ReadFlag(IS_RATE);
        Gem = ReadBalance(PlayerPrefParameter.Gem);
        Gold = ReadBalance(GOLD);
        isLevelStored = Prefs.IsStored(GAMELEVEL);
        storedLevel = Saved.ReadInt(GAMELEVEL, Saved.IsLevel);
        GameLevel = storedLevel ?? 1;
        // The wave and the count of waves won are judged once the level's waves and the unlocks are known.
        WaveIndex = Prefs.TryPeek<int>(WAVE_INDEX, StoredForms.WholeNumber, out var wave) ? wave : 0;
        LoadPrices(slotCount);
        isWaveCountStored = Prefs.IsStored(WAVE_COUNT);
        WaveCount = Prefs.TryPeek(WAVE_COUNT, Saved.WholeNumber(Saved.IsCount), out var count) ? count!.Value : 0;
        FinishedTutWaveIndex = ReadTutorialWave();
        IsInAppPurchase = Saved.ReadFlag(IS_IN_APP_PURCHASE);
        IsFullSlotPurchased = Saved.ReadFlag(IS_FULL_SLOT_PURCHASED);
        IsStarterPackPurchased = Saved.ReadFlag(IS_STARTER_PACK_PURCHASED);
        FirstLevelIap = Saved.ReadInt(FIRST_LEVEL_IAP, level => level == 0 || Saved.IsLevel(level)) ?? 0;
        ConditionalTutIndex = Saved.ReadCount(CONDITIONAL_TUT_WAVE_INDEX);
        SoldierSlotCount = Saved.ReadInt(SLOT_COUNT, count => IsSlotCount(count) && count >= SoldierCount,
            Config.startSlotCount, SlotCountHoldingTheArmy, OtherFile.Greater);
        UserClassifyProfle.Load();
    }

    private static bool IsSlotCount(int count) => count >= 1 && count <= SlotsOnEveryMap;

    // Nothing takes a balance below zero, so such a one is damaged; it is lost, for nothing tells what it was.
    private static int ReadBalance(string key) => Saved.ReadInt(key, balance => balance >= 0) ?? 0;

    private void SaveFeatures()
    {
        cardRewardProfile.Save();
        DailyRewardProfile.Save();
        SecretShopProfile.Save();
        SecretShop2Profile.Save();
        SecretShop3Profile.Save();
        UpgradeBuyArmyProfile.Save();
        SpecialOfferProfile.Save();
        BattleChestProfile.Save();
        TalentProfile.Save();
        TradeSoliderProfile.Save();
        UserClassifyProfle.Save();
        LuckySpinProfile.Save();
        BuyArmy2Profile.Save();
        UpgradeArmyNewProfile.Save();
        ShopProfile.Save();
        ArmyStarUpProfile.Save();
        foreach (var soldier in StoredSoldiers)
            soldier.Save();
    }

    // The shop's profile is missing here: it is loaded once its catalogue has been chosen.
    private void LoadFeatures()
    {
        BattleChestProfile.Load();
        DailyRewardProfile.Load();
        cardRewardProfile.Load();
        SecretShopProfile.Load();
        SecretShop2Profile.Load();
        SecretShop3Profile.Load();
        UpgradeBuyArmyProfile.Load();
        SpecialOfferProfile.Load();
        TalentProfile.Load();
        TradeSoliderProfile.Load();
        LuckySpinProfile.Load();
        BuyArmy2Profile.Load();
        UpgradeArmyNewProfile.Load();
        ArmyStarUpProfile.Load();
        foreach (var soldier in StoredSoldiers)
            soldier.Load();
    }
}
