/*
 * Holds every screen in a private field and offers it to the rest of the game for reading.
 * BuildCanvas fills the fields through out arguments while the constructor runs, so they are null
 * only until their turn in that list comes. Several properties are spelled differently from their
 * fields, so follow the getter rather than the name when tracing a screen. The getters hand out
 * the screens themselves and show nothing: that is left to the caller.
 */
namespace Hoardkeep.Game.UI.Framework;

// Every screen by name.
public sealed partial class UIMainManager
{
    /// <summary>
    /// Assigned only once BuildCanvas has returned, so a screen that read Canvas while being made
    /// would get null.
    /// </summary>
    private readonly Canvas canvas;
    /// <summary>
    /// Off from the first frame, and again after each fade, so that it covers the map only during a
    /// change.
    /// </summary>
    private Image bgChangeScene = null!;
    private TalentV2Panel talentv2Panel = null!;
    private MainUIPanel mainUIPanel = null!;
    private GameOverUIPanel gameOverUiPanel = null!;
    private BuyCardUIPanel buyCardUIPanel = null!;
    private CardRewarPanel cardRewarPanel = null!;
    private ScreenElement loadingPanel = null!;
    private UnlockNewSoliderPanel unlockNewSoldiderPanel = null!;
    private TextUIPanel textUIPanel = null!;
    private SoldierStarPanel soliderStarPanel = null!;
    private DailyRewardPanel dailyRewardPanel = null!;
    private TutorialController tutorialPanel = null!;
    private UpgradeSoldierUIPanel upgradeSoldierPanel = null!;
    private UpgradeTroopSummonPanel upgradeTroopSummonPanel = null!;
    private UpgradeArmyPanel upgradeArmyPanel = null!;
    private RatePanel ratePanel = null!;
    private ShopUIPanel shopPanel = null!;
    /// <summary>
    /// Both shops are built whatever the flag says, and this one is held as its base type so that
    /// ShopPanel can return either. The flag is read at each access, so a kept result can be the
    /// wrong shop after the flag changes.
    /// </summary>
    private ShopUIPanel shopPanel2 = null!;
    private ShopRewardUIPanel shopRewardPanel = null!;
    private SettingUIPanel settingUiPanel = null!;
    private SellSoliderPanel sellSoliderPanel = null!;
    /// <summary>
    /// Built empty, with a spring transition and no view class, so callers deal with the element
    /// directly.
    /// </summary>
    private ScreenElement landlordRewardPanel = null!;
    private SecretShopUIPanel sercretShopUIPanel = null!;
    private BattleChestPanel battleChestPanel = null!;
    private TalentPanel talentPanel = null!;
    private AdsPanelUI adsPanelUI = null!;
    private ConsentUIPanel consentPanel = null!;
    private TradeSoliderPanel tradeSoliderPanel = null!;
    private LuckySpinUIPanel luckySpinPanel = null!;
    private BuyArmy2Panel buyArmy2Panel = null!;
    private UnitUnlockPanel unitUnlockPanel = null!;
    private ChestRewardPanel chestRewardPanel = null!;
    private DailyPackUIPanel dailyPackPanel = null!;
    /// <summary>
    /// Parent of the star panel and hindmost on the canvas, so its content lies behind the map
    /// cover and the screens.
    /// </summary>
    private Widget rect = null!;
    private ParticleAttractor goldBustAttractor = null!;
    private ParticleAttractor gemBustAttractor = null!;

    /// <summary>The cover over a change of maps.</summary>
    public Image BgChangeScene => bgChangeScene;

    public TalentV2Panel TalentV2Panel => talentv2Panel;

    public MainUIPanel MainUIPanel => mainUIPanel;

    public GameOverUIPanel GameOverUiPanel => gameOverUiPanel;

    public BuyCardUIPanel BuyCardUIPanel => buyCardUIPanel;

    public CardRewarPanel CardRewardPanel => cardRewarPanel;

    public ScreenElement LoadingPanel => loadingPanel;

    public UnlockNewSoliderPanel UnlockNewSoliderPanel => unlockNewSoldiderPanel;

    public TextUIPanel TextUIPanel => textUIPanel;

    /// <summary>
    /// Its owner is switched off in the manager's first frame, so it starts hidden.
    /// </summary>
    public SoldierStarPanel SoldierStarPanel => soliderStarPanel;

    public DailyRewardPanel DailyRewardPanel => dailyRewardPanel;

    public TutorialController TutorialController => tutorialPanel;

    public UpgradeSoldierUIPanel UpgradeSoldierPanel => upgradeSoldierPanel;

    public UpgradeTroopSummonPanel UpgradeTroopSummonPanel => upgradeTroopSummonPanel;

    public UpgradeArmyPanel UpgradeArmyPanel => upgradeArmyPanel;

    public RatePanel RatePanel => ratePanel;

    /// <summary>Whichever of the two shops is in force.</summary>
    public ShopUIPanel ShopPanel => Flags.shopDataType == 2 ? shopPanel2 : shopPanel;

    public ShopRewardUIPanel ShopRewardPanel => shopRewardPanel;

    public SettingUIPanel SettingUiPanel => settingUiPanel;

    public SellSoliderPanel SellSoliderPanel => sellSoliderPanel;

    public ScreenElement LandlordRewardPanel => landlordRewardPanel;

    public SecretShopUIPanel SecretShopUIPanel => sercretShopUIPanel;

    public BattleChestPanel BattleChestPanel => battleChestPanel;

    public TalentPanel TalentPanel => talentPanel;

    /// <summary>
    /// A video request switches on only its Bar, which the manager turns off in its first frame;
    /// the view around it stays active.
    /// </summary>
    public AdsPanelUI AdsPanelUI => adsPanelUI;

    public ConsentUIPanel ConsentPanel => consentPanel;

    public TradeSoliderPanel TradeSoliderPanel => tradeSoliderPanel;

    public LuckySpinUIPanel LuckySpinPanel => luckySpinPanel;

    public BuyArmy2Panel BuyArmy2Panel => buyArmy2Panel;

    public UnitUnlockPanel UnitUnlockPanel => unitUnlockPanel;

    public ChestRewardPanel ChestRewardPanel => chestRewardPanel;

    public DailyPackUIPanel DailyPackPanel => dailyPackPanel;

    public Canvas Canvas => canvas;

    /// <summary>Covers the whole window.</summary>
    public Widget Rect => rect;

    /// <summary>
    /// Keeps the ends and amounts of its last flight, so a caller that spawns it directly must set
    /// them first.
    /// </summary>
    public ParticleAttractor GoldBustAttractor => goldBustAttractor;

    public ParticleAttractor GemBustAttractor => gemBustAttractor;
}
