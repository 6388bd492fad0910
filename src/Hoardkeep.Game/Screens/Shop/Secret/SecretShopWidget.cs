namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>What the home widgets of the three secret shops share: a body, a highlight and a countdown.</summary>
public abstract partial class SecretShopWidget : View
{
    private readonly CountDownProcessPause secretShopCountDownProgress = new();
    private Widget bar = null!;
    private Widget showSecretShopFirstFx = null!;

    protected SecretShopWidget()
    {
        secretShopCountDownProgress.TimeUpdateCallback += SecretShopTimeDurationUpdate;
        secretShopCountDownProgress.TerminateCallback += SecretShopTimeDurationFinish;
    }

    public Widget Bar => bar;

    public Widget ShowSecretShopFirstFx => showSecretShopFirstFx;

    public CountDownProcessPause SecretShopCountDownProgress => secretShopCountDownProgress;

    protected static PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    protected static SecretShopUIPanel Popup => UIMainManager.Instance.SecretShopUIPanel;

    protected static ShopSecretTroop? Tile => UIMainManager.Instance.ShopPanel.ShopSecretTroop;

    protected abstract SecretShopState State { get; }

    /// <summary>This shop's part of the <see cref="Tile"/>.</summary>
    protected abstract Widget? TileBar { get; }

    /// <summary>Takes the shop up at launch where the last run left it.</summary>
    public abstract void CheckTimeSecretShop();

    public virtual void StartCountDown()
    {
        secretShopCountDownProgress.SetInfo(State.RemainTimeInSecs, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(secretShopCountDownProgress);
    }

    public void SetActiveBar(bool isActive) => bar.Active = isActive;

    protected abstract void ShowTime(string time);

    protected abstract void SecretShopTimeDurationFinish();

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
        EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
    }

    protected void ShowBars()
    {
        bar.Active = true;
        TileBar?.Active = true;
    }

    protected void MarkOpened()
    {
        showSecretShopFirstFx.Active = false;
        State.IsOpenFirst = true;
    }

    private void SecretShopTimeDurationUpdate(int current)
    {
        State.RemainTimeInSecs = current;
        ShowTime(TimeUtils.FormatTime(current));
    }

    // The countdown itself heeds a pause on iPhone only.
    private void OnAdsShown(AdsShowEvent e) => secretShopCountDownProgress.Pause(true);

    private void OnAdsHiden(AdsHideEvent e) => secretShopCountDownProgress.Pause(false);
}
