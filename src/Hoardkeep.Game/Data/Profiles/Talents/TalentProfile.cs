namespace Hoardkeep.Game.Data.Profiles.Talents;

/// <summary>The player's talents, what they add to each soldier type, and the price of the next roulette.</summary>
public sealed partial class TalentProfile(PlayerProfile baseProfile)
{
    /// <summary>All nine talents, in type order.</summary>
    public List<TalenInfo> TalentInfoList { get; private set; } = [];

    public List<TalentUnlockInfo> TalentUnlockInfo { get; private set; } = [];

    public List<TalentType> TalentUnlockList { get; private set; } = [];

    public int VideoCountDownTime { get; set; }

    /// <summary>The exponent of the next price.</summary>
    public int UpgradeCount { get; set; }

    public bool IsUnlockTalent { get; set; }

    public bool IsOpenFirst { get; set; }

    public ulong PriceUpgradeCurrent { get; set; }

    /// <summary>For each soldier type, its damage percent and its speed percent.</summary>
    public Dictionary<SoldierType, int[]> TalentBoostDict { get; } = [];

    private static List<TalentConfig> Talents => GameManager.Instance.TalentInfoData.TalentConfigs;

    /// <summary>Opens the feature when it is due; true only that once.</summary>
    public bool CheckUnlockTalent()
    {
        if (IsUnlockTalent || baseProfile.WaveCount < Config.LevelUnlockTalent)
            return false;

        IsUnlockTalent = true;
        return true;
    }

    public void CheckUnlockTalentItem()
    {
        if (!IsUnlockTalent)
            return;

        foreach (var talent in Talents)
        {
            if (baseProfile.WaveCount < talent.LevelUnlock || TalentUnlockList.Contains(talent.TalentType))
                continue;

            TalentUnlockList.Add(talent.TalentType);
            TalentUnlockInfo.Add(new TalentUnlockInfo { TalentType = talent.TalentType });
        }
    }

    public void AddLevel(TalentType type)
    {
        var talent = Talents[(int)type];
        var info = TalentInfoList[(int)type];
        Raise(info, talent);
        Log.Info(
            $"<color=cyan>=>{type},LevelUnit1:{info.Level},Fake:{info.PercentFake},Real:{info.PercentReal}</color>");
        Boost(talent, talent.ShowReal);
    }

    /// <summary>
    /// The talent's row one level up, apart from the profile and its boosts: what a save holds of a level that is
    /// paid for and not shown yet.
    /// </summary>
    public TalenInfo NextLevelOf(TalentType type)
    {
        var info = TalentInfoList[(int)type];
        var next = new TalenInfo
        { TalentType = type, Level = info.Level, PercentReal = info.PercentReal, PercentFake = info.PercentFake };
        Raise(next, Talents[(int)type]);
        return next;
    }

    public ulong UpgradeGoldPrice()
    {
        var growth = PriceUpgradeCurrent == 0 ? 1 : MathF.Pow(Config.XGoldUpgradeTalent, UpgradeCount);
        UpgradeCount = Saturating.Add(UpgradeCount, 1);
        return PriceUpgradeCurrent = Saturating.ToULong(growth * Config.talentUpgradeGoldDefault);
    }

    public int GetTalentBoostPercent(SoldierType type, TalentIndex index) =>
        TalentBoostDict.TryGetValue(type, out var boosts) ? boosts[(int)index - 1] : 0;

    public void CheckAddToTalentBoostDict(SoldierType type, TalentIndex index, int percent)
    {
        if (!TalentBoostDict.TryGetValue(type, out var boosts))
            TalentBoostDict[type] = boosts = new int[2];
        if (index != TalentIndex.None)
            boosts[(int)index - 1] = Saturating.Add(boosts[(int)index - 1], percent);
    }

    /// <summary>Rebuilds the boosts. Locked talents count too, with their first level.</summary>
    public void GetTalentBoostDict()
    {
        TalentBoostDict.Clear();
        foreach (var info in TalentInfoList)
            Boost(Talents[(int)info.TalentType], info.PercentReal);
    }

    private static void Raise(TalenInfo info, TalentConfig talent)
    {
        info.Level++;
        info.PercentReal = Saturating.Add(info.PercentReal, talent.ShowReal);
        info.PercentFake = Saturating.Add(info.PercentFake, talent.ShowFake);
    }

    private void Boost(TalentConfig talent, int percent)
    {
        foreach (var type in talent.affectedSoldierTypes)
            CheckAddToTalentBoostDict(type, talent.GetTalentIndex(), percent);
    }
}
