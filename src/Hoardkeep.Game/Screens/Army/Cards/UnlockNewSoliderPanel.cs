namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>
/// Announces a newly unlocked soldier type: it scrolls along the known ones, and turns the last card over.
/// </summary>
public sealed partial class UnlockNewSoliderPanel : BaseUI
{
    private const int CellCount = 10;
    private const float Beat = 0.667f;

    private ScrollUnlockSolider scrollUnlockSolider = null!;
    private Widget btnClickGo = null!;

    /// <summary>Queues the popup. It shows whichever type is the newest by the time its turn comes.</summary>
    public void SetInfo(SoldierType type) => Panels.AddQueuePopup(UiElement);

    public void Click() => ClickAndHide();

    public void Next() =>
        scrollUnlockSolider.UpdateSelection(GameManager.Instance.RandomSoliderData.SoliderUnlockList.Count - 1);

    public void HandleSelectedIndexChanged(int index) { }

    public override void OnInAnimationStart() => Run(IePresent());

    public override void OnOutAnimationFinish()
    {
        Panels.GetQueue();
        scrollUnlockSolider.UpdateSelection(0);
    }

    protected override void OnFirstFrame()
    {
        scrollUnlockSolider.onSelectedIndexChanged = HandleSelectedIndexChanged;
        scrollUnlockSolider.UpdateData(ScrollUnlockSolider.Records(CellCount));
        scrollUnlockSolider.UpdateSelection(0);
    }

    private IEnumerator<Wait> IePresent()
    {
        btnClickGo.Active = false;
        yield return Wait.Seconds(Beat);
        Next();
        yield return Wait.Seconds(Beat);
        btnClickGo.Active = true;
    }
}
