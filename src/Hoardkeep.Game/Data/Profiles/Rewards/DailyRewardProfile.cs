using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Rewards;

/// <summary>The login reward: which day of the list comes next, and when the last one was claimed.</summary>
public sealed class DailyRewardProfile(PlayerProfile baseProfile)
{
    public const int DayCount = 5;

    /// <summary>Rewards are offered once more waves than this are won.</summary>
    public const int TutorialWaves = 3;

    private readonly RewardDailyEvent rewardDailyEvent = new();
    private int dailyDayReward;
    private int timeDayReward;
    private bool isClaim;
    private bool isFinishTut;

    /// <summary>The index of the day to pay next; it stays on the last one.</summary>
    public int DailyDayReward
    {
        get => dailyDayReward;
        set => dailyDayReward = Math.Clamp(value, 0, DayCount - 1);
    }

    /// <summary>The midnight that began the day of the last claim.</summary>
    public int TimeDayReward
    {
        get => timeDayReward;
        set => timeDayReward = value;
    }

    public bool IsClaim
    {
        get => isClaim;
        set => isClaim = value;
    }

    public bool IsFinishTut
    {
        get => isFinishTut;
        set => isFinishTut = value;
    }

    public void SaveTimeDayReward()
    {
        TimeDayReward = StoredTime.LastMidnight;
        Prefs.WriteInt(TIME_DAY_REWARD, TimeDayReward);
    }

    /// <summary>Opens the popup when a new day has begun; true when it did.</summary>
    public bool CheckDailyReward()
    {
        IsFinishTut = Saved.ReadFlag(FINISH_TUTORIAL);
        if (!IsFinishTut)
        {
            Log.Info("<color=cyan>=>Not Finish Tut</color>");
            return false;
        }

        rewardDailyEvent.IsClaim = !StoredTime.IsDayOver(TimeDayReward);
        if (rewardDailyEvent.IsClaim)
        {
            Log.Info("<color=cyan>=>In day</color>");
            EventManager.Instance.Raise(rewardDailyEvent);
            return false;
        }

        Log.Info("<color=cyan>=>New day</color>");
        Panels.DailyRewardPanel.SetInfo(DailyDayReward, true);
        return true;
    }

    public void Save()
    {
        Prefs.WriteInt(DAILY_DAY_REWARD, DailyDayReward);
        Saved.WriteFlag(CLAIM_DAILY_REWARD, IsClaim);
        Prefs.WriteInt(TIME_DAY_REWARD, TimeDayReward);
        Saved.WriteFlag(FINISH_TUTORIAL, baseProfile.WaveCount > TutorialWaves);
    }

    public void Load()
    {
        DailyDayReward = Prefs.ReadInt(DAILY_DAY_REWARD);
        IsClaim = Saved.ReadFlag(CLAIM_DAILY_REWARD);

        // Read here for the day check too: a save that comes before the check must not erase the claim.
        TimeDayReward = StoredTime.AtMost(Saved.ReadInt(TIME_DAY_REWARD, time => time >= 0) ?? 0, StoredTime.LastMidnight);
    }
}
