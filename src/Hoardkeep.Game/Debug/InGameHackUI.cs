namespace Hoardkeep.Game.Debug;

/// <summary>Lets a tester hide parts of the HUD, and hides them again whenever a screen has shown them.</summary>
public sealed partial class InGameHackUI : View
{
    private Toggle levelToggle = null!;
    private Toggle buySoldierButToggle = null!;
    private Toggle buySlotButToggle = null!;
    private Toggle retryButToggle = null!;
    private Toggle luckyWheelToggle = null!;
    private Toggle xGoldButton = null!;
    private Toggle MenuButToggle = null!;
    private Toggle ShopButToggle = null!;
    private Toggle bottomBgToggle = null!;
    private Toggle secretsShopToggle = null!;
    private Toggle goldBarToggle = null!;

    public void UpdateShowHideUI()
    {
        HomePanel.BottomBgGo.Active = bottomBgToggle.IsOn;
        HomePanel.ShopButGo.Active = ShopButToggle.IsOn;
        HomePanel.SettingButGo.Active = MenuButToggle.IsOn;
        HomePanel.BuyArmyButGo.Active = buySoldierButToggle.IsOn;
        HomePanel.BuySlotButGo.Active = buySlotButToggle.IsOn;
        HomePanel.RetryButGo.Active = retryButToggle.IsOn;
        HomePanel.LevelInfoBarGo.Active = levelToggle.IsOn;
        HomePanel.SecretShopGo.Active = secretsShopToggle.IsOn;
        HomePanel.CoinBarGo.Active = goldBarToggle.IsOn;
        ApplyToEndOfWave();
    }

    // It lies on the panel, which starts hidden, so its first frame comes when a tester first opens that.
    protected override void OnFirstFrame()
    {
        var events = EventManager.Instance;
        events.AddListener<FightClickEvent>(OnFightEvent);
        events.AddListener<StartInfoEvent>(OnStartInfoEvent);
        events.AddListener<SetGameOverInfoEvent>(OnSetGameOverInfoEvent);
        events.AddListener<ShowRewardButGameOverPanelEvent>(OnGameOverRewardButShown);
        events.AddListener<XGoldSpinStartEvent>(OnXGoldSpinStartShown);
    }

    protected override void OnDestroyed()
    {
        var events = EventManager.Instance;
        events.RemoveListener<FightClickEvent>(OnFightEvent);
        events.RemoveListener<StartInfoEvent>(OnStartInfoEvent);
        events.RemoveListener<SetGameOverInfoEvent>(OnSetGameOverInfoEvent);
        events.RemoveListener<ShowRewardButGameOverPanelEvent>(OnGameOverRewardButShown);
        events.RemoveListener<XGoldSpinStartEvent>(OnXGoldSpinStartShown);
    }

    private void OnFightEvent(FightClickEvent e) => HomePanel.RetryButGo.Active = retryButToggle.IsOn;

    private void OnStartInfoEvent(StartInfoEvent e)
    {
        HomePanel.LevelInfoBarGo.Active = levelToggle.IsOn;
        HomePanel.RetryButGo.Active &= retryButToggle.IsOn;
        HomePanel.SettingButGo.Active &= MenuButToggle.IsOn;
        HomePanel.SecretShopGo.Active = secretsShopToggle.IsOn;
    }

    private void OnSetGameOverInfoEvent(SetGameOverInfoEvent e) => HomePanel.LevelInfoBarGo.Active = levelToggle.IsOn;

    private void OnGameOverRewardButShown(ShowRewardButGameOverPanelEvent e) => ApplyToEndOfWave();

    private void OnXGoldSpinStartShown(XGoldSpinStartEvent e) { }

    private void ApplyToEndOfWave()
    {
        var screen = Panels.GameOverUiPanel;

        // Out of sight but still running: the screen's buttons come only when the multiplier has stopped.
        screen.XGoldBonus.Alpha = luckyWheelToggle.IsOn ? 1 : 0;
        screen.WatchVideoGo.Active = screen.WatchVideoGo2.Active = xGoldButton.IsOn;
    }
}
