namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The home widget of a secret shop of three items, which is stocked anew when its countdown ends.</summary>
public abstract partial class SecretListShop<TItem>(int variant, string idleTrace) : SecretShopWidget
    where TItem : SoliderSecretShop, new()
{
    private Label countDownTxt = null!;

    // The stock that the next restock puts on the shelf, drawn before it once a save under the ad of a video that ends
    // the period has had to hold it.
    private List<TItem>? nextStock;

    private bool IsSoldOut => Flags.SecretType == variant && State.SoliderList.TrueForAll(item => item.IsBought);

    protected abstract override SecretListProfile<TItem> State { get; }

    public void SetInfo(bool IsFirstEvent)
    {
        Owner.Active = true;
        if (IsFirstEvent)
        {
            if (nextStock is { } drawn)
                State.Stock(drawn);
            else
                DrawList();
            nextStock = null;
        }

        FillPopup();
    }

    public sealed override void StartCountDown()
    {
        Tile?.SetActiveButton();
        base.StartCountDown();
    }

    public sealed override void CheckTimeSecretShop() => Run(IeResume());

    public void ShowSecretBar()
    {
        SoundController.Click();
        MarkOpened();
        Popup.Show();
    }

    /// <summary>Makes the countdown finish at its next one-second step.</summary>
    public void EndPeriod()
    {
        SecretShopCountDownProgress?.OnTerminate();

        // A game that closes before that step then restocks at its next start.
        State.RemainTimeInSecs = 0;
    }

    /// <summary>
    /// For one save while the ad of a video that ends the period closes: the new stock, drawn now in its place, with a
    /// full period. Answers how to take it back.
    /// </summary>
    public Action LendEndOfPeriod()
    {
        nextStock ??= State.DrawStock();
        var (shelf, left) = (State.SoliderList.ToList(), State.RemainTimeInSecs);
        State.Stock(nextStock);
        State.SetTimeDuration();
        return () =>
        {
            State.Stock(shelf);
            State.RemainTimeInSecs = left;
        };
    }

    /// <summary>As <see cref="LendEndOfPeriod"/>, where the items lent as bought sell the shop out; otherwise none.</summary>
    public Action? LendSellingOut() => IsSoldOut ? LendEndOfPeriod() : null;

    protected abstract void DrawList();

    protected abstract void FillPopup();

    protected override void ShowTime(string time) => countDownTxt.Text = time;

    protected sealed override void OnFirstFrame() =>
        EventManager.Instance.AddListener<BuySecretItemEvent>(BuySecretItemEventCallback);

    protected sealed override void SecretShopTimeDurationFinish()
    {
        Restock();
        Run(IeRestart());
    }

    private void Restock()
    {
        SetInfo(true);
        State.SetTimeDuration();
    }

    private IEnumerator<Wait> IeRestart()
    {
        yield return Wait.NextFrame;
        StartCountDown();
    }

    private IEnumerator<Wait> IeResume()
    {
        yield return Wait.NextFrame;
        if (!State.SecretShopRunning)
        {
            Log.Info(idleTrace);
            yield break;
        }

        var hasRunOut = !State.IsRunning();
        if (hasRunOut)
            State.SetTimeDuration();
        SetInfo(hasRunOut);
        StartCountDown();
        ShowBars();
    }

    // Sold out, the shop restocks at once, and its countdown starts over in place.
    private void BuySecretItemEventCallback(BuySecretItemEvent e)
    {
        if (!IsSoldOut)
            return;

        Restock();
        StartCountDown();
    }
}
