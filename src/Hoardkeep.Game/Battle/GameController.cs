namespace Hoardkeep.Game.Battle;

/// <summary>Runs the battle: loads the level's map, starts a wave, spawns its enemies and decides its end.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float LuckyBarLingers = 0.9f;
    private const float ZoomSeconds = 1;

    private Camera camera = null!;
    private Routine? crtDisiableLuckyBar;

    public GameState State { get; set; }

    /// <summary>The live enemies of the running wave.</summary>
    public List<Soldier> waveEnemyList { get; } = new(100);

    public int CollectedGold { get; set; }

    /// <summary>Whether the home screen may still offer a soldier for a video before the next wave.</summary>
    public bool IsWatchVideoUnlockCard { get; set; } = true;

    /// <summary>What the lucky bar adds to the allies' damage in this wave, in whole percent.</summary>
    public float LuckyAttackPercent { get; set; }

    public int RewardSkipCount { get; set; }

    public int TradeRewardSkipCount { get; set; }

    public int WaveIndex
    {
        get => Profile.WaveIndex;
        set => Profile.WaveIndex = value;
    }

    private static SoldierListData Soldiers => GameManager.Instance.SoldierDatas;

    private static List<WaveData> Waves => GameManager.Instance.LevelData.WaveList;

    private static MapController Field => MapController.Instance;

    /// <summary>Starts the current wave.</summary>
    public void StartGame()
    {
        CollectedGold = 0;
        IsWatchVideoUnlockCard = true;
        TakeLuckyResult();
        Field.TreasureTarget.Active = true;
        remainEnemyCount = CalculateEnemyCount();
        HomePanel.SetEnemyNumber(remainEnemyCount);
        HomePanel.SetAllySolliderNumber(CalculateAllyCount());
        crtDisiableLuckyBar = Run(IeSetDisiableLuckyPoint());
        ZoomTo(Field.CameraViewRange.X);
        State = GameState.InBattle;
        HomePanel.SetTimeWaveProgressInit();
        spawner = Run(IeSpawnSoliderGroup());
        Field.StartWave();
        Log.Info($"StartGame WaveCount = {Profile.WaveCount}");
        AdManager.Instance.ShowBanner(BannerPos.Bottom);

        // What was bought in the second before Fight would otherwise wait for the end of the wave.
        GameManager.Instance.Checkpoints.SaveSoon();
    }

    /// <summary>Calls the running wave off.</summary>
    public void RestartWave()
    {
        crtDisiableLuckyBar?.Stop();
        crtDisiableLuckyBar = null;
        if (State != GameState.InBattle)
            return;

        StopSpawner();
        RemoveRemainEnemies();
        Field.FinishWave(isWin: true);
        Field.ReviveSlots();
        State = GameState.PreBattle;
        AdManager.Instance.ShowInterstitialAds(ZoomToPreparation);
    }

    public void NextWave()
    {
        WaveIndex++;
        if (Profile.AddWaveCount(1))
            Panels.UnlockNewSoliderPanel.SetInfo(Profile.SoliderUnlockNew);
    }

    /// <summary>Shows the lucky bar and lets its arrow run.</summary>
    public void SetActiveLuckyPoint()
    {
        HomePanel.LuckyBar.Owner.Active = true;
        HomePanel.LuckyBar.LuckyArrow.IsStop = false;
    }

    protected override void OnFirstFrame()
    {
        camera = Camera.Main;
        State = GameState.PreBattle;
        Run(LoadLevelMap());
    }

    private static IEnumerator<Wait> IeSetDisiableLuckyPoint()
    {
        yield return Wait.Seconds(LuckyBarLingers);
        HomePanel.LuckyBar.Owner.Active = false;
    }

    private void TakeLuckyResult()
    {
        var arrow = HomePanel.LuckyBar.LuckyArrow;
        arrow.IsStop = true;
        arrow.SetLuckyType();
        Panels.TextUIPanel.SetTextAnim(arrow.LuckyType);
        LuckyAttackPercent = Config.GetAttackLuckyPercent(arrow.LuckyType);
    }

    private void ZoomToPreparation() => ZoomTo(Field.CameraViewRange.Y);

    private void ZoomTo(float fieldOfView)
    {
        Tween.StopAll(camera);
        Tween.Value(camera.FieldOfView, fieldOfView, ZoomSeconds, value => camera.FieldOfView = value, camera);
    }
}
