using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Player;

// Where a stored value is lost, the rest of the save says what stood there, so that nothing that rests on it goes too.
public sealed partial class PlayerProfile
{
    private bool isLevelStored;
    private int? storedLevel;
    private bool isWaveCountStored;
    private int? storedWaveCount;
    private bool isTutorialWaveLost;

    /// <summary>The army slots that every map has.</summary>
    public static int SlotsOnEveryMap => MapPlan.Names.Min(name => MapPlan.Named(name).Slots.Length);

    /// <summary>
    /// Puts back a lost level from the waves won, a lost count of won waves (or one below what the unlocks show) from
    /// the level reached, and a lost tutorial mark as that count. A missing level or count is lost too where the
    /// unlocks show more play than a first start. Called once the tables of levels and unlocks are read; true when the
    /// level has changed.
    /// </summary>
    public bool MendProgress(LevelDatabase levels, SoliderUnlockData unlockTable, RandomSoliderData unlocks)
    {
        var (shown, levelBefore) = (WavesShownByUnlocks(unlockTable, unlocks), GameLevel);
        storedWaveCount = Saved.ReadInt(WAVE_COUNT, count => Saved.IsCount(count) && count >= shown,
            keepsMore: (theirs, _) => theirs > Math.Max(shown, Reached()));

        var isLevelLost = storedLevel is null && storedWaveCount is not null && (isLevelStored || Reached() < shown);
        if (!isLevelLost && IsLevelOutOfStep(levels, GameLevel))
        {
            // The level that the waves won lead to, unless the other file's is in step and further on.
            var mend = LevelOfWavesWon(levels);
            GameLevel = Saved.ReadInt(GAMELEVEL, level => Saved.IsLevel(level) && !IsLevelOutOfStep(levels, level),
                () => mend, OtherFile.Greater) ?? mend;
        }

        if (isLevelLost)
            GameLevel = LevelOfWavesWon(levels);

        WaveCount = storedWaveCount ?? (isWaveCountStored || shown > 0 ? Math.Max(shown, Reached()) : 0);

        // Marked as done up to here: the tutorials of later waves still come.
        if (isTutorialWaveLost)
            FinishedTutWaveIndex = WaveCount;
        return GameLevel != levelBefore;

        int Reached() => levels.WavesBefore(GameLevel) + Math.Clamp(WaveIndex, 0, levels.WavesOf(GameLevel) - 1);
    }

    /// <summary>
    /// Keeps the wave inside its level: one that is lost is the one that the waves won reach in the level, where they
    /// reach one there, and one outside it is clamped, unless the other file's wave is inside, of the same level, and
    /// further on.
    /// </summary>
    public void KeepWaveInsideLevel(LevelDatabase levels)
    {
        var (last, isStored) = (levels.WavesOf(GameLevel) - 1, Prefs.Has(WAVE_INDEX));
        var reached = WaveCount - levels.WavesBefore(GameLevel);
        var mend = Prefs.TryPeek<int>(WAVE_INDEX, StoredForms.WholeNumber, out _) || reached < 0 || reached > last
            ? Math.Clamp(WaveIndex, 0, last)
            : reached;
        WaveIndex = Saved.ReadInt(WAVE_INDEX, wave => wave >= 0 && wave <= last, () => mend,
            (theirs, mended) => OtherFile.Greater(theirs, mended) && IsOthersLevel(GameLevel)) ?? mend;
        if (isStored)
            Prefs.WriteInt(WAVE_INDEX, WaveIndex);
    }

    private static bool IsOthersLevel(int level) =>
        Prefs.TryPeekOther<int>(GAMELEVEL, StoredForms.WholeNumber, out var others) && others == level;

    private int LevelOfWavesWon(LevelDatabase levels) =>
        levels.LevelReachedAfter(storedWaveCount!.Value - Math.Max(0, WaveIndex), Saved.HighestLevel);

    // No play leaves the wave index past the waves of its level. Where the waves won lead to a level that has that
    // wave, the level is the one of the two that was damaged; otherwise the index is, and the level keeps it inside.
    private bool IsLevelOutOfStep(LevelDatabase levels, int level) =>
        storedWaveCount is not null && WaveIndex >= levels.WavesOf(level)
        && LevelOfWavesWon(levels) is var reached && reached != level && WaveIndex < levels.WavesOf(reached);

    /// <summary>The fewest won waves that bring the soldiers, the talents and the end of the tutorial unlocked.</summary>
    public int WavesShownByUnlocks(SoliderUnlockData unlockTable, RandomSoliderData unlocks) =>
        unlockTable.levelUnlockList.Zip(unlockTable.soliderList)
            .Where(unlock => unlocks.IsUnlocked(unlock.Second)).Select(unlock => unlock.First)
            .Append(TalentProfile.IsUnlockTalent ? Config.LevelUnlockTalent : 0)
            .Append(Saved.ReadFlag(FINISH_TUTORIAL) ? DailyRewardProfile.TutorialWaves + 1 : 0).Max();

    // With a lost stamp of the last save, nothing counts as offline; only a save that holds no play at all is a first
    // launch. The midnights of the last daily claim and of the offer's last day came before the last save, unless the
    // clock has been set back.
    private static int ReadLastSaveTime()
    {
        var earliest = new[] { Prefs.ReadInt(TIME_DAY_REWARD), Prefs.ReadInt(SPECIAL_OFFER_TIME_DAY) }
            .Where(midnight => midnight <= StoredTime.Now).DefaultIfEmpty(0).Max();
        var stored = Saved.ReadInt(LAST_TIME_ONLINE, time => time > 0 && time >= earliest);
        var isFirstLaunch = stored is null && !Prefs.IsStored(LAST_TIME_ONLINE)
            && !new[] { GOLD, GAMELEVEL, WAVE_COUNT, SLOTS_INFO }.Any(Prefs.Has);
        return isFirstLaunch ? 0 : StoredTime.FollowLastSave(stored);
    }

    private int ReadTutorialWave()
    {
        var isStored = Prefs.IsStored(FINISHED_TUT_WAVE_INDEX);
        var wave = Saved.ReadInt(FINISHED_TUT_WAVE_INDEX, wave => wave == -1 || Saved.IsCount(wave));
        isTutorialWaveLost = isStored && wave is null;
        return wave ?? -1;
    }

    // A player gets slots by buying them, or all at once with the pack, and has never more soldiers than slots.
    private int SlotCountHoldingTheArmy()
    {
        var used = Math.Max(SoldierCount, Array.FindLastIndex(SlotInfoArr, entry => !entry.IsEmpty) + 1);
        var bought = IsFullSlotPurchased ? SlotsOnEveryMap : Saturating.Add(Config.startSlotCount, BuySlotCount);
        return Math.Clamp(Math.Max(used, bought), Config.startSlotCount, SlotsOnEveryMap);
    }

    // Past the price lists, each purchase raises the price by the same factor, so a count and a price tell each other.
    private void LoadPrices(int? slotCount)
    {
        var isArmyPriceStored = Prefs.IsStored(PRICE_ARMY_CURRENT);
        var armyPrice = Saved.ReadPrice(PRICE_ARMY_CURRENT);
        var isSlotPriceStored = Prefs.IsStored(PRICE_SLOT_CURRENT);
        var slotPrice = Saved.ReadInt(PRICE_SLOT_CURRENT, price => price >= 0);

        BuyArmyCount = Saved.ReadInt(BUY_ARMY_COUNT, Saved.IsCount, 0,
            () => ArmyPurchases().TakeWhile(step => step.Price < (armyPrice ?? 0)).Count());
        PriceArmyCurrent = armyPrice ?? (isArmyPriceStored ? ArmyPurchases().ElementAt(BuyArmyCount).Price : 0);
        BuySlotCount = Saved.ReadInt(BUY_SLOT_COUNT, Saved.IsCount, 0, () => slotPrice > 0
            ? SlotPurchases().TakeWhile(price => price < slotPrice).Count()
            : Math.Max(0, (slotCount ?? 0) - Config.startSlotCount));
        PriceSlotCurrent = slotPrice ?? (isSlotPriceStored ? SlotPurchases().ElementAt(BuySlotCount) : 0);
    }

    // The price after each number of purchases, from none.
    private IEnumerable<(int Count, ulong Price)> ArmyPurchases()
    {
        var listed = Config.ArmyPriceList.Count;
        for (var count = 0; count < listed; count++)
            yield return (count, 0);
        for (var (count, price) = (listed, FirstUnlistedArmyPrice); count <= Saved.HighestCount; count++)
        {
            yield return (count, price);
            price = Scale(price, Config.xGoldBuyArmy);
        }
    }

    private static IEnumerable<int> SlotPurchases()
    {
        var listed = Config.SlotPriceList.Count;
        for (var count = 0; count < listed; count++)
            yield return 0;
        for (var (count, price) = (listed, Saturating.ToInt(Config.GetPriceBuySlotEnd())); count <= Saved.HighestCount; count++)
        {
            yield return price;
            price = Saturating.ToInt(Config.xGoldBuySlot * price);
        }
    }
}
