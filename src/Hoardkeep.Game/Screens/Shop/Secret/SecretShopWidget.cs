namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>What the home widgets of the three secret shops share: a body, a highlight and a countdown.</summary>
public abstract partial class SecretShopWidget : View
{
    private readonly PlayCountdown secretShopCountDownProgress;
    private Widget bar = null!;
    private Widget showSecretShopFirstFx = null!;

    protected SecretShopWidget() =>
        secretShopCountDownProgress = new PlayCountdown(SecretShopTimeDurationUpdate, SecretShopTimeDurationFinish);

    public Widget Bar => bar;

    public Widget ShowSecretShopFirstFx => showSecretShopFirstFx;

    public CountDownProcess? SecretShopCountDownProgress => secretShopCountDownProgress.Process;

    protected static SecretShopUIPanel Popup => Panels.SecretShopUIPanel;

    protected static ShopSecretTroop? Tile => Panels.ShopPanel.ShopSecretTroop;

    protected abstract SecretShopState State { get; }

    /// <summary>This shop's part of the <see cref="Tile"/>.</summary>
    protected abstract Widget? TileBar { get; }

    /// <summary>Takes the shop up at launch where the last run left it.</summary>
    public abstract void CheckTimeSecretShop();

    public virtual void StartCountDown() => secretShopCountDownProgress.Launch(State.RemainTimeInSecs);

    public void SetActiveBar(bool isActive) => bar.Active = isActive;

    /// <summary>Brings the widget and the tile back after a battle, provided that the shop has time left.</summary>
    public void ShowIfRunning()
    {
        if (State.RemainTimeInSecs <= 0)
            return;

        showSecretShopFirstFx.Active = !State.IsOpenFirst;
        ShowBars();
    }

    protected abstract void ShowTime(string time);

    protected abstract void SecretShopTimeDurationFinish();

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
}
