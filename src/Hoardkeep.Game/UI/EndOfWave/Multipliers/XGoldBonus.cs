namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

/// <summary>The multiplier strip. The result is drawn first; the cells slide only to show it.</summary>
public sealed partial class XGoldBonus : View
{
    private const float StartDelay = 0.5f;
    private const float StopMargin = 10;

    private readonly XGoldSpinStartEvent startSpinEvent = new();
    private WeightedRandomizer<int>? xGoldRandomizer;
    private XGoldType xGoldType;

    public event Action? OnStartSpin;

    /// <summary>Reports the multiplier: 1, 2 or 3.</summary>
    public event Action<int>? OnStopSpin;

    public int X1GoldPercent { get; set; } = 60;

    public int X2GoldPercent { get; set; } = 30;

    public int X3GoldPercent { get; set; } = 10;

    public bool IsWin { get; private set; }

    public bool IsSpinStart { get; private set; }

    /// <summary>Builds the draw from the weights. The first spin does so, and later weights change nothing.</summary>
    public void Init()
    {
        xGoldRandomizer = new WeightedRandomizer<int>(TypeCount);
        xGoldRandomizer.AddOrUpdateValue((int)XGoldType.X1, X1GoldPercent);
        xGoldRandomizer.AddOrUpdateValue((int)XGoldType.X2, X2GoldPercent);
        xGoldRandomizer.AddOrUpdateValue((int)XGoldType.X3, X3GoldPercent);
    }

    public void SpinStart()
    {
        if (xGoldRandomizer is null)
            Init();
        IsSpinStart = false;
        xGoldType = (XGoldType)xGoldRandomizer!.GetRandom();
        Log.Info($"<color=cyan>=>{xGoldType}</color>");

        var step = Chance.Game.Range(1, TypeCount);
        Relabel(xGoldItem2, (int)xGoldType);
        Relabel(xGoldItem1, (int)xGoldType + step);
        Relabel(xGoldItem3, (int)xGoldType + 2 * step);
        OnStartSpin?.Invoke();
        Run(IeStartSpin());
    }

    public void SpinStop() => IsSpinStart = false;

    protected override void OnFrame()
    {
        if (!IsSpinStart || xGoldItem2.Owner.LocalPosition.X > centerPos.LocalPosition.X - StopMargin)
            return;

        // The whole row takes back the overshoot, or the next cell would lie over the right one.
        PlaceCells(centred: xgoldItemList.IndexOf(xGoldItem2));
        xGoldItem2.Owner.Position = centerPos.Position;
        xGoldItem1.Owner.Position = rightPos.Position;
        xGoldItem3.Owner.Position = leftPos.Position;
        SetMoving(false);
        Celebrate();
        OnStopSpin?.Invoke(MultiplierOf(xGoldType));
    }

    private static int MultiplierOf(XGoldType type) => (int)type + 1;

    private IEnumerator<Wait> IeStartSpin()
    {
        yield return Wait.Seconds(StartDelay);
        SetMoving(true);
        EventManager.Instance.Raise(startSpinEvent);
    }

    private void SetMoving(bool isMoving)
    {
        IsSpinStart = isMoving;
        foreach (var cell in xgoldItemList)
            cell.IsSpinning = isMoving;
    }
}
