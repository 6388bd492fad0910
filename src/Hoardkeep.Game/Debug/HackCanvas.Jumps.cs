namespace Hoardkeep.Game.Debug;

// Jumps to other levels and waves.
public sealed partial class HackCanvas
{
    public void AddLevel() => WithNumberIn(levelTxt, level =>
    {
        if (!RequireReachable(level) || !RequireNoWaveEnding())
            return;

        Profile.GameLevel = level;
        battle.WaveIndex = 0;
        battle.StartOver();
    });

    public void AddWave() => WithNumberIn(waveCountTxt, count =>
    {
        if (RequireNoWaveEnding())
            Profile.WaveCount = count;
    });

    public void GotoLevel()
    {
        if (!Require(int.TryParse(levelTxt.Text, out var level), "level is empty")
            || !Require(int.TryParse(waveCountTxt.Text, out var wave), "wave is empty")
            || !RequireReachable(level)
            || !Require(wave > 0 && wave <= WavesOf(level), "wave is out of range")
            || !RequireNoWaveEnding())
            return;

        battle.RestartWave();
        Profile.GameLevel = level;
        EnterLevelAt(wave - 1);
        Log.Info($"Wave count = {Profile.WaveCount}");
    }

    public void NextLevel()
    {
        if (!RequireNoWaveEnding())
            return;

        battle.RestartWave();
        Profile.LevelUp(1);
        EnterLevelAt(0);
    }

    public void NextWave()
    {
        if (!RequireNoWaveEnding())
            return;

        if (battle.WaveIndex + 1 >= GameManager.Instance.LevelData.WaveList.Count)
        {
            NextLevel();
            return;
        }

        battle.RestartWave();
        battle.NextWave();
        ShowWave();
    }

    // The battle controller's own level-up fights at once, and so is refused where a fight would be.
    private void NextLevelAndFight()
    {
        if (RequireNoWaveEnding())
            battle.NextLevel();
    }

    // A wave's screen settles the wave that it shows, so the count must not move beneath it.
    private void CheatWave()
    {
        if (RequireNoWaveEnding())
            battle.CheatWave();
    }

    private bool RequireNoWaveEnding() => Require(battle.CanStartOver, "a wave is ending: leave its screen first");

    private static int WavesOf(int level) =>
        GameManager.Instance.LevelDatabase.GetLevelData(level, Profile.IsIncreaseLevelDifficulty()).WaveList.Count;

    private void EnterLevelAt(int waveIndex)
    {
        Profile.WaveCount = Enumerable.Range(1, Math.Max(Profile.GameLevel, 1) - 1).Sum(WavesOf) + waveIndex;
        GameManager.Instance.GetDataLevelCurrent();
        HomePanel.SetWaveInfoInit();
        battle.WaveIndex = waveIndex;
        ShowWave();
    }

    private void ShowWave()
    {
        HomePanel.SpawnWave();
        HomePanel.SetLevelTxt();
        HomePanel.RefreshSlotCount();
        HomePanel.SetTimeWaveProgressInit();
        HomePanel.StartInfo();
        Run(battle.LoadLevelMap());
    }
}
