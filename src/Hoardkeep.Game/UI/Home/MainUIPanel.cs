/*
 * Moves the screen between three states: StartInfo lays out the home screen, Fight turns it into
 * the battle HUD, and SetGameOverInfo clears it for the end of a wave. OnFirstFrame runs Init
 * once, which enters the home state and builds the wave line, and then subscribes to the events
 * that keep balances and buttons current. Retry goes from battle back to home through StartInfo.
 * Each transition sets the shared widgets' Active flags itself, so a new widget has to be handled
 * in every state it matters to.
 */
namespace Hoardkeep.Game.UI.Home;

/// <summary>The home screen before a battle and the HUD during one. Every other screen opens over it.</summary>
public sealed partial class MainUIPanel : BaseUI
{
    /// <summary>
    /// Compared with Profile.WaveCount, so the menus stay shut at 0 and 1 and open at 2.
    /// </summary>
    private const int FirstWaveWithMenus = 2;

    private readonly StartInfoEvent startInfoEvent = new();
    private readonly SetGameOverInfoEvent setGameOverEvent = new();
    private readonly FightClickEvent fightEvent = new();
    private Widget bottomGroupTrans = null!;
    private Widget bottomBgGo = null!;
    private Widget BtnGroupBar = null!;
    private Widget retryButGo = null!;
    private Widget setttingBtn = null!;
    private Setting setting = null!;
    private LuckyBar luckyBar = null!;
    private Widget luckyPoinRect = null!;

    public Widget BottomBgGo => bottomBgGo;

    public Widget RetryButGo => retryButGo;

    public Widget SettingButGo => setttingBtn;

    public Setting Setting => setting;

    public LuckyBar LuckyBar => luckyBar;

    private static GameController Battle => GameController.Instance;

    /// <summary>The shop, the daily pack and Retry stay out of a new player's first waves.</summary>
    private static bool AreMenusOpen => Profile.WaveCount >= FirstWaveWithMenus;

    // The state is PreBattle again from the last kill on, while the wave has yet to be paid and counted. A shop on
    // its way would open over the battle.
    public static bool IsBeforeBattle =>
        Battle is { State: GameState.PreBattle, IsEndOfWavePending: false }
        && !Panels.GameOverUiPanel.UiElement.IsVisible && !Panels.ShopPanel.IsOnItsWay;

    /// <summary>Enters the home state.</summary>
    public void StartInfo()
    {
        retryButGo.Active = false;
        waveItemParent.Active = setttingBtn.Active = BtnGroupBar.Active = true;
        SetGoldInBattle(0);
        TintProgress(ColorUtils.Orange);
        // Hides the time bar as well as the battle counters.
        ShowBattleBars(false);
        Battle.SetActiveLuckyPoint();
        ShowHomeWidgets();
        Panels.TutorialController.CheckStartTutorial(TutorialStartTrigger.StartLevel);
        EventManager.Instance.Raise(startInfoEvent);
        Run(IePlayBgMusic());
    }

    public void Fight()
    {
        SoundController.Click();
        // Makes a second click harmless once the battle has left PreBattle; only the sound plays
        // again.
        if (!IsBeforeBattle)
            return;

        Panels.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);
        PlayMusic(SoundType.GamePlay);
        Battle.StartGame();
        setting.DoIn();
        setttingBtn.Active = BtnGroupBar.Active = false;
        ShowBattleBars(true);
        // In the first waves the corner stays empty during a battle, as there is no Retry yet.
        retryButGo.Active = AreMenusOpen;
        HideHomeWidgets();
        // Raised last, so listeners find the screen already in its battle layout.
        EventManager.Instance.Raise(fightEvent);
    }

    /// <summary>Gives up the running wave.</summary>
    public void Retry()
    {
        SoundController.Click();
        // Outside a battle there is no wave to give up, and nothing may be added to the losses.
        if (Battle.State != GameState.InBattle)
            return;

        // Added before the comparison, so the wave just given up counts too: with a maximum of 3,
        // the third loss already reaches it.
        Profile.SpecialOfferProfile.AddLoseWaveCount(1);
        if (Profile.SpecialOfferProfile.LoseWaveCount >= Config.SpecitalOfferLostWaveMaximum)
            Panels.GameOverUiPanel.CheckSpecialOffer(false);
        Battle.RestartWave();
        Panels.UpgradeSoldierPanel.CheckSkipRewardAds();
        Panels.CheckShowUpgradeSolierAndTradeSolider();
        Panels.SellSoliderPanel.CheckShowSellSoliderPanel();
        Panels.GetQueue();
        SetTimeWaveProgressInit();
        // Comes after RestartWave, because StartInfo lays out the home screen from the battle and
        // profile as they are by then.
        StartInfo();
        SetBtnArmyStatus();
    }

    /// <summary>Clears the battle's parts away for the end-of-wave screen.</summary>
    public void SetGameOverInfo()
    {
        specialOffer.Bar.Active = retryButGo.Active = setttingBtn.Active = false;
        // The wave line stays up, so the player still sees the progress behind the end-of-wave
        // screen.
        waveItemParent.Active = true;
        ShowBattleBars(false);
        EventManager.Instance.Raise(setGameOverEvent);
    }

    /// <summary>The point in the world just behind the lucky bar.</summary>
    public Vector3 GetWorldPositionFromUI_Perspective()
    {
        const float Depth = 3.8f;
        // The distance along the camera ray through the bar's place on the screen. A larger value
        // puts the point farther from the camera while it still lines up with the bar.
        var ray = Camera.Main.ScreenRay(Canvas.ToScreen(luckyPoinRect.Position.AsVector2()));
        return ray.Origin + Depth * ray.Direction;
    }

    public override void OnInAnimationStart() => ShowBalances();

    protected override void OnFirstFrame()
    {
        // Runs before the listeners are added, so events raised during it don't reach this panel's
        // callbacks. The two status calls at the end bring the buy buttons up to date.
        Init();
        var events = EventManager.Instance;
        events.AddListener<ChangeGoldEvent>(ChangeGoldCallback);
        events.AddListener<ChangeGemEvent>(ChangeGemCallback);
        events.AddListener<SoldierCountEvent>(OnSoldierCountCallback);
        events.AddListener<OnChangeSlot>(OnChangeSlotCalback);
        events.AddListener<IapPurchasedEvent>(OnIapPurchasedCallback);
        events.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
        SetBtnArmyStatus();
        SetBuySlotStatus();
    }

    private static void ClickForTutorial()
    {
        SoundController.Click();
        Panels.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);
    }

    private static void PlayMusic(SoundType tune) =>
        SoundController.Instance.ChangeBackgroundMusic(tune, SoundController.MusicVolume, true);

    private static IEnumerator<Wait> IePlayBgMusic()
    {
        // Waiting for the end of the frame lets the home tune replace any music that was started
        // earlier in the same frame.
        yield return Wait.EndOfFrame;
        PlayMusic(SoundType.Home);
    }

    private void Init()
    {
        // Puts the tray's top edge, which is its pivot, at its full height above the bottom.
        bottomGroupTrans.AnchoredPosition = new Vector2(0, TrayHeight);
        UiElement.Show(instant: true);
        SetBuyArmyPriceText();
        SetLevelTxt();
        StartInfo();
        SpawnWave();
        if (Profile.IsFullSlotPurchased)
            buySlotButGo.Active = false;
        // Has to follow StartInfo: StartSecretShop hides the secret shops that StartInfo may have
        // shown, and then decides afresh which one appears.
        StartHomeWidgets();
    }
}
