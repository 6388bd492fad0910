namespace Hoardkeep.Game.Data.Profiles.Player;

public sealed partial class PlayerProfile
{
    private int gameLevel;
    private int waveIndex;
    private int finishedTutWaveIndex;
    private int conditionalTutIndex;

    /// <summary>The current level, from 1.</summary>
    public int GameLevel
    {
        get => gameLevel;
        set => gameLevel = value;
    }

    /// <summary>The wave inside the current level, from 0.</summary>
    public int WaveIndex
    {
        get => waveIndex;
        set => waveIndex = value;
    }

    /// <summary>The waves won over all levels; features and soldiers unlock by it.</summary>
    public int WaveCount { get; set; }

    /// <summary>The type unlocked by the last <see cref="AddWaveCount"/> that answered true.</summary>
    public SoldierType SoliderUnlockNew { get; set; }

    public int ShowRateCount { get; set; }

    public bool IsRate { get; set; }

    /// <summary>The last wave tutorial finished, or -1. It is stored at once.</summary>
    public int FinishedTutWaveIndex
    {
        get => finishedTutWaveIndex;
        set => Prefs.WriteInt(PlayerPrefParameter.FINISHED_TUT_WAVE_INDEX, finishedTutWaveIndex = value);
    }

    /// <summary>The next conditional tutorial. It is stored at once.</summary>
    public int ConditionalTutIndex
    {
        get => conditionalTutIndex;
        set => Prefs.WriteInt(PlayerPrefParameter.CONDITIONAL_TUT_WAVE_INDEX, conditionalTutIndex = value);
    }

    public void LevelUp(int value) => GameLevel += value;

    /// <summary>Counts won waves and unlocks at most one soldier type; true when it did.</summary>
    public bool AddWaveCount(int value)
    {
        WaveCount += value;
        Log.Info($"<color=cyan>WaveCount=>{WaveCount}</color>");

        var table = GameManager.Instance.SoliderUnlockData;
        var unlocks = GameManager.Instance.RandomSoliderData;
        foreach (var (waves, type) in table.levelUnlockList.Zip(table.soliderList))
        {
            if (WaveCount < waves || unlocks.IsUnlocked(type))
                continue;

            SoliderUnlockNew = type;
            unlocks.AddSoliderUnlock(type);
            return true;
        }

        return false;
    }

    public bool IsIncreaseLevelDifficulty()
    {
        if (!Flags.isIncreaseDifficultyAfterIap)
            return false;

        var isHarder = IsInAppPurchase && FirstLevelIap < GameLevel;
        Log.Info($"LevelUnit1 {GameLevel} : Should Increase Diffcult: {isHarder}");
        return isHarder;
    }

    public bool CheckShowRatePopup() => ShowRateCount <= Config.ShowRateMaximum;

    /// <summary>Whether this is a level's last wave and the player may still be asked for a rating.</summary>
    public bool CheckEndWaveInLevel() =>
        CheckShowRatePopup() && !IsRate && WaveIndex + 1 == GameManager.Instance.LevelData.WaveList.Count;
}
