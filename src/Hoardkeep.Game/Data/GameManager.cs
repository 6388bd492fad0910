namespace Hoardkeep.Game.Data;

/// <summary>The application root: it holds the data and the profile, drives the countdowns, and saves.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int TweenCapacity = 500;
    private const int MobileFrameRate = 60;
    private const string TracePrefix = "---------------";

    private readonly ObjectPooler pooler = new();
    private bool firstTIme = true;
    private int? pausedAt;

    public PlayerProfile PlayerProfile { get; private set; } = null!;

    public ProcessManager ProcessManager { get; } = new();

    public Checkpoints Checkpoints { get; } = new();

    public ObjectPooler Pooler => pooler;

    public bool IsChina { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerProfile = new PlayerProfile();
        Tween.Reserve(TweenCapacity, TweenCapacity);
        SetupApplication();

        PlayerProfile.Load();
        nextMidnight = StoredTime.NextMidnight;
        GetFirebaseConfig();
        RandomSoliderData.Load();
        if (PlayerProfile.MendProgress(LevelDatabase, SoliderUnlockData, RandomSoliderData))
            GetDataLevelCurrent();
        PlayerProfile.KeepWaveInsideLevel(LevelDatabase);
        PlayerProfile.ShopProfile.Load();
        ShopChestData.Init();
        foreach (var soldier in PlayerProfile.SoliderProfileDict.Values)
            soldier.SetPowers();

        IsChina = Flags.IsChina;
        if (IsChina)
            Texts.Language = Language.Chinese;
        Panels.GetSpecialOfferPanel();
        EventManager.Instance.AddListener<RemoteConfigFetched>(OnRemoteConfigFetched);
    }

    protected override void OnFirstFrame()
    {
        Run(IeCheckDailyReward());
        Run(IeSaveAsItGoes());
    }

    protected override void OnFrame()
    {
        ProcessManager.UpdateProcesses(Time.Delta);
        CheckNewDay();
    }

    protected override void OnPause(bool pause)
    {
        Log.Info($"{TracePrefix}{nameof(OnPause)} = {pause}");
        Panels.AdsPanelUI.Bar.Active = false;
        pausedAt = pause ? StoredTime.Now : null;
        if (pause)
        {
            // A game that is never resumed must not have lost what the screens owe.
            Checkpoints.Settle(isPause: true);
            Checkpoints.Lend(() => PlayerProfile.Save(StoredTime.Now));
        }
        else if (firstTIme && Device.Platform == PlatformKind.Android)
        {
            // Android reports a resume at launch, when nothing has been paused.
            firstTIme = false;
            Log.Info($"{TracePrefix}{nameof(OnPause)}: First time: pause = {pause}");
            return;
        }

        ProcessManager.PauseProcesses(pause);
    }

    protected override void OnQuit()
    {
        Log.Info($"{TracePrefix}{nameof(OnQuit)}");
        Checkpoints.Settle(isPause: false);
        RandomSoliderData.Save();

        // A game closed while minimised never caught up with its pause, so that time counts as offline.
        PlayerProfile.Save(pausedAt ?? StoredTime.Now);
        shopData = ShopConfigDataCache;
    }

    // At the end of every frame, once all of its steps are done, so that a save asked for in a frame, as a wave's
    // screen shows, is taken in that very frame.
    private IEnumerator<Wait> IeSaveAsItGoes()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Checkpoints.Step(Time.RealDelta, GameController.Existing is { State: GameState.InBattle }))
                SaveNow();
        }
    }

    /// <summary>Takes a save at once, as the game goes on, also while it is paused; the disk is written behind.</summary>
    public void SaveNow() => Log.Guard(this, static game => game.SaveAsItGoes());

    private void SaveAsItGoes() => Checkpoints.Lend(() =>
    {
        PlayerProfile.Store(StoredTime.Now);
        if (Checkpoints.HasNews())
            Prefs.FlushInBackground();
    });

    private static void SetupApplication()
    {
        if (Device.Platform is PlatformKind.Android or PlatformKind.IPhone)
            Device.TargetFrameRate = MobileFrameRate;
    }

    private IEnumerator<Wait> IeCheckDailyReward()
    {
        yield return Wait.EndOfFrame;
        PlayerProfile.DailyRewardProfile.CheckDailyReward();
    }

    private void OnRemoteConfigFetched(RemoteConfigFetched e) => GetFirebaseConfig();
}
