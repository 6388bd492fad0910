/*
 * Runs a season track in which wins are counted while a countdown lasts and rewards are claimed by
 * tier. CheckStartBattleChest opens the track once and lays out the claims, but wins count only
 * while the duration is above zero, which SetSeasionDuration or Load brings about. Spending adds
 * up separately until it unlocks the premium rewards. ResetData begins another season and saves
 * it; other changes reach storage only when Save is called. Load reads the same keys back and
 * works out from the season and its wins whether the track had started.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Rewards;

/// <summary>The season track: its countdown, the wins counted in it and the rewards claimed.</summary>
public sealed class BattleChestProfile(PlayerProfile baseProfile)
{
    /// <summary>
    /// Claims are numbered 0 to 4, while RewardIndex may also be 5, one past the last tier.
    /// </summary>
    public const int TierCount = 5;

    /// <summary>The money to be spent in the store for the premium rewards.</summary>
    public const float VipSpend = 1.99f;

    private readonly WinBattleEvent winBattleEvent = new();
    private readonly VipUserEvent vipUserEvent = new();

    public List<BattleChestClaimInfo> BattleChestClaimInfoList { get; private set; } = [];

    /// <summary>Whether the first season has ever started.</summary>
    public bool BattleChestRunning { get; set; }

    public float MoneySpend { get; set; }

    public int RewardIndex { get; set; }

    public int Seasison { get; set; }

    public int WinBattle { get; set; }

    /// <summary>
    /// Nothing in this class counts it down; it is only set to the full length or read back.
    /// </summary>
    public int SeasisonDurationInSecs { get; set; }

    public bool IsVipUser { get; set; }

    public bool IsFirstShow { get; set; }

    /// <summary>Starts the track when it is due; true only that once.</summary>
    public bool CheckStartBattleChest()
    {
        // Once the flag below is set, later calls return false. Neither the duration nor the
        // storage is touched here, so both are left to the caller.
        var isDue = baseProfile.WaveCount >= Config.WaveOpenBattleChest;
        if (BattleChestRunning || !isDue || !Flags.IsBattleChestView)
            return false;

        BattleChestRunning = true;
        InitBattleChestClaimInfo();
        return true;
    }

    public void SetSeasionDuration() => SeasisonDurationInSecs = Config.BattleChestDurationInSecs;

    /// <summary>
    /// Goes by the time left, not by BattleChestRunning, which stays true after the countdown has
    /// reached zero.
    /// </summary>
    public bool IsRunning() => SeasisonDurationInSecs > 0;

    public void AddWinBattle(int value)
    {
        if (!IsRunning())
            return;

        WinBattle += value;
        EventManager.Instance.Raise(winBattleEvent);
    }

    /// <summary>
    /// Spending accumulates over calls: 0.99 twice makes 1.98 and unlocks nothing, a third time
    /// makes 2.97 and does. Each later call raises the event again.
    /// </summary>
    public void AddMoneySpend(float value)
    {
        MoneySpend += value;
        Log.Info(FormattableString.Invariant($"<color=cyan>MoneySpend=>{MoneySpend}</color>"));
        if (MoneySpend < VipSpend)
            return;

        IsVipUser = true;
        EventManager.Instance.Raise(vipUserEvent);
    }

    public void AddSeasison(int value) => Seasison += value;

    public void InitBattleChestClaimInfo()
    {
        // Without clearing first, a second call would leave ten claims, two for each tier.
        ClearBatttleChestClaimList();
        for (var tier = 0; tier < TierCount; tier++)
            BattleChestClaimInfoList.Add(new BattleChestClaimInfo { IndexReward = tier });
    }

    public void ClearBatttleChestClaimList() => BattleChestClaimInfoList.Clear();

    public void ResetRewardIndex() => RewardIndex = 0;

    /// <summary>Clears the wins and claims for a new season, and stores that at once.</summary>
    public void ResetData()
    {
        // Seasison, MoneySpend and IsVipUser are left as they are, so a caller that changes them
        // too must do so before this call for its Save to store them.
        WinBattle = 0;
        ResetRewardIndex();
        // A handler that runs during this raise sees no wins, but still the old countdown and
        // claims.
        EventManager.Instance.Raise(winBattleEvent);
        SetSeasionDuration();
        InitBattleChestClaimInfo();
        Save();
    }

    public void Save()
    {
        Saved.WriteJson(BATTLE_CHEST_CLAIM_INFO, BattleChestClaimInfoList);
        Saved.WriteFlag(BATTLE_CHEST_RUNNING, BattleChestRunning);
        Saved.WriteFlag(BATTLE_CHEST_SHOW_FIRST, IsFirstShow);
        Saved.WriteFlag(IS_VIP_USER, IsVipUser);
        Prefs.WriteInt(SEASISON_DURATION, SeasisonDurationInSecs);
        Prefs.WriteInt(BATTLE_CHEST_REWARD_INDEX, RewardIndex);
        Prefs.WriteInt(BATTLE_CHEST_SEASISON, Seasison);
        Prefs.WriteInt(WIN_BATTLE_CHEST, WinBattle);
        Prefs.WriteFloat(MONEY_SPEND, MoneySpend);
    }

    private static BattleChestClaimInfo FirstClaim(int tier) => new() { IndexReward = tier };

    /// <summary>
    /// A claim's index must equal its place in the list, so the one at place 2 is accepted only
    /// with index 2; the place itself is handed over as the fallback.
    /// </summary>
    private static BattleChestClaimInfo ReadClaim(SavedRecord stored, int tier) => new()
    {
        IndexReward = stored.Int(nameof(BattleChestClaimInfo.IndexReward), tier, index => index == tier),
        IsFreeClaim = stored.Flag(nameof(BattleChestClaimInfo.IsFreeClaim), false),
        IsVipClaim = stored.Flag(nameof(BattleChestClaimInfo.IsVipClaim), false),
    };

    /// <summary>
    /// Zero is accepted; a negative amount is refused, and so is NaN, for which the comparison is
    /// false.
    /// </summary>
    private static float ReadSpending() => Prefs.Read(MONEY_SPEND,
        StoredForms.That<float>(StoredForms.Number, spent => spent >= 0 ? null : $"{spent} cannot be right."), 0, () => 0);

    public void Load()
    {
        IsFirstShow = Saved.ReadFlag(BATTLE_CHEST_SHOW_FIRST);
        IsVipUser = Saved.ReadFlag(IS_VIP_USER);
        // The upper bound is inclusive, so 5 is kept; where no valid index is read, the track
        // begins again at 0.
        RewardIndex = Saved.ReadInt(BATTLE_CHEST_REWARD_INDEX, index => index is >= 0 and <= TierCount) ?? 0;
        // The season and the wins must be read before BattleChestRunning, which is worked out from
        // them, and that in turn before the countdown, which depends on it.
        Seasison = Saved.ReadCount(BATTLE_CHEST_SEASISON);
        WinBattle = Saved.ReadCount(WIN_BATTLE_CHEST);
        MoneySpend = ReadSpending();

        var claims = Saved.ReadRecords(BATTLE_CHEST_CLAIM_INFO, (claim, place) => ReadClaim(claim, place), FirstClaim, TierCount);
        if (claims is null)
            InitBattleChestClaimInfo();
        else
            BattleChestClaimInfoList = claims;

        // Only a season that has started has a number or wins, so those tell of a lost flag. Where its time is lost, the
        // season goes on.
        BattleChestRunning = Saved.ReadFlag(BATTLE_CHEST_RUNNING) || Seasison > 0 || WinBattle > 0;
        SeasisonDurationInSecs = baseProfile.ReadCountdown(
            SEASISON_DURATION, Config.BattleChestDurationInSecs, isRunning: BattleChestRunning);
    }
}
