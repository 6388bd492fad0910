namespace Hoardkeep.Game.Data.Profiles.Spin;

/// <summary>The lucky wheel: a free spin, a second for a video, then a cooldown that ends by midnight.</summary>
public sealed partial class LuckySpinProfile
{
    private readonly PlayerProfile baseProfile;
    private readonly WeightedRandomizer<int> randomizer = new(6);
    private bool isFirstSpin;
    private int spinCount;
    private int nextFreeSpinCountDown;
    private bool isNextDay;

    // The cell of the video's spin, drawn before the spin once a save under its ad has had to hold the prize.
    private int? videoDraw;

    public LuckySpinProfile(PlayerProfile profile)
    {
        baseProfile = profile;
        NextSpinCountDown.TerminateCallback += OnCoolDownFinished;
        foreach (var (cell, item) in Data.itemDataList.Index())
            randomizer.AddOrUpdateValue(cell, item.rate);

        var unlocks = GameManager.Instance.SoliderUnlockData;
        archerUnlockIndex = unlocks.GetIndexUnlockArmy(SoldierType.Archer) + 1;
        dragonUnlockIndex = unlocks.GetIndexUnlockArmy(SoldierType.Dragon) + 1;
    }

    public event Action? CooldownFinishedCallback;

    public LuckySpinState SpinState { get; set; }

    public CountDownProcess NextSpinCountDown { get; } = new();

    private static LuckySpinData Data => GameManager.Instance.SpinData;

    private static int UntilMidnight => StoredTime.NextMidnight - StoredTime.Now;

    /// <summary>Answers the cell that wins, or -1 while the wheel cools down.</summary>
    public int Spin()
    {
        switch (SpinState)
        {
            case LuckySpinState.FreeSpin:
                return SpinForFree();
            case LuckySpinState.VideoSpin:
                SpinState = LuckySpinState.CoolDown;
                var cell = videoDraw ?? randomizer.GetRandom();
                videoDraw = null;
                return cell;
            default:
                return -1;
        }
    }

    /// <summary>The cell that the video's spin will win, drawn now, once, for the spin to take.</summary>
    public int DrawVideoSpin() => videoDraw ??= randomizer.GetRandom();

    /// <summary>Restarts the list of waits. A wait still running belongs to the day before, so it ends now.</summary>
    public void OnNewDay()
    {
        StartNewDay();
        if (NextSpinCountDown.State == ProcessState.STARTED)
            NextSpinCountDown.Terminate();
    }

    public void Save()
    {
        nextFreeSpinCountDown = NextSpinCountDown.State == ProcessState.TERMINATED ? 0 : NextSpinCountDown.Current;
        Saved.WriteFlag(PlayerPrefParameter.IS_FIRST_SPIN, isFirstSpin);
        Prefs.WriteInt(PlayerPrefParameter.SPIN_COUNT, spinCount);
        Prefs.WriteInt(PlayerPrefParameter.NEXT_FREE_SPIN_COUNT_DOWN, nextFreeSpinCountDown);
        SaveRewardedSoldiers();
    }

    public void Load()
    {
        isFirstSpin = Saved.ReadFlag(PlayerPrefParameter.IS_FIRST_SPIN, absent: true);
        spinCount = Saved.ReadCount(PlayerPrefParameter.SPIN_COUNT);
        nextFreeSpinCountDown = Saved.ReadInt(
            PlayerPrefParameter.NEXT_FREE_SPIN_COUNT_DOWN, seconds => seconds is >= 0 and <= TimeUtils.secondsPerDay) ?? 0;
        LoadRewardedSoldiers();
        Init();
    }

    private void Init()
    {
        var lastSave = baseProfile.LastOnlineTimeInSecs;
        if (lastSave < StoredTime.LastMidnight)
        {
            StartNewDay();
            SpinState = LuckySpinState.FreeSpin;
            return;
        }

        var away = StoredTime.Since(lastSave);
        SpinState = LuckySpinState.CoolDown;
        StartCoolDown(Math.Max(nextFreeSpinCountDown, away) - away);

        // The flag is not stored; without it a wait for midnight would end with the old day's spins still used up.
        isNextDay = nextFreeSpinCountDown >= UntilMidnight;
    }

    private int SpinForFree()
    {
        spinCount++;
        SpinState = LuckySpinState.VideoSpin;

        var listed = Data.GetNextFreeSpinCoolDown(spinCount);
        var untilMidnight = UntilMidnight;
        isNextDay = listed <= 0 || untilMidnight < listed;
        StartCoolDown(isNextDay ? untilMidnight : listed);

        if (!isFirstSpin)
            return randomizer.GetRandom();

        isFirstSpin = false;
        return Config.firstSpinResult;
    }

    private void StartCoolDown(int seconds)
    {
        nextFreeSpinCountDown = seconds;
        NextSpinCountDown.Launch(seconds);
    }

    private void OnCoolDownFinished()
    {
        if (isNextDay)
            StartNewDay();
        SpinState = LuckySpinState.FreeSpin;
        CooldownFinishedCallback?.Invoke();
    }

    private void StartNewDay()
    {
        spinCount = 0;
        nextFreeSpinCountDown = 0;
        isNextDay = false;
    }
}
