namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

/// <summary>Two wheels that add multiples of the wave's gold: one spun for free, then one for a video.</summary>
public sealed partial class XGoldWheel : View
{
    private const int StartCell = 2;

    private readonly List<LuckySpinItemInfo> freeWheelGoldList = [];
    private readonly List<LuckySpinItemInfo> videoWheelGoldList = [];
    private WeightedRandomizer<int> freeRewardRandomizer = null!;
    private WeightedRandomizer<int> videoRewardRandomizer = null!;
    private ScreenElement freeWheelUI = null!;
    private ScreenElement videoWheelUI = null!;
    private LuckySpinWheel freeWheel = null!;
    private LuckySpinWheel videoWheel = null!;

    // The cell on which the video wheel, paid for and still turning, is to stop; -1 when it is not turning.
    private int videoResult = -1;

    // The cell that a video's spin will stop on, drawn before the spin once a save has had to hold its gold.
    private int? videoDraw;

    public event Action? OnFreeSpinStart;

    public event Action? OnVideoSpinStart;

    /// <summary>Reports the gold won.</summary>
    public event Action<int>? OnFreeSpinStop;

    /// <summary>Reports the gold won.</summary>
    public event Action<int>? OnVideoSpinStop;

    /// <summary>The free wheel is up and has not paid yet.</summary>
    public bool IsFreeSpin { get; private set; }

    /// <summary>The gold that the video wheel has been paid to add and has not yet, because it is still turning.</summary>
    public int OwedGold => videoResult < 0 ? 0 : Saturating.ToInt(videoWheelGoldList[videoResult].value);

    public void InitOnShown(int gold)
    {
        (IsFreeSpin, videoResult, videoDraw) = (true, -1, null);
        freeWheelUI.Show(instant: true);
        videoWheelUI.Hide(instant: true);
        SetFreeWheelInfo(gold);
    }

    public void SetFreeWheelInfo(int baseGold) => Price(freeWheel, freeWheelGoldList, baseGold);

    public void SetVideoWheelInfo(int baseGold) => Price(videoWheel, videoWheelGoldList, baseGold);

    public void SpinFree()
    {
        freeWheel.SpinTo(freeRewardRandomizer.GetRandom());
        OnFreeSpinStart?.Invoke();
    }

    public void SpinVideo()
    {
        videoWheel.SpinTo(videoResult = videoDraw ?? videoRewardRandomizer.GetRandom());
        videoDraw = null;
        OnVideoSpinStart?.Invoke();
    }

    /// <summary>
    /// The gold that the video's spin will add, drawn now in its place, for one save while the ad that pays for it
    /// closes: answers how to take it out again.
    /// </summary>
    public Action LendVideoSpin()
    {
        videoDraw ??= videoRewardRandomizer.GetRandom();
        return LentGold.Lend(Saturating.ToInt(videoWheelGoldList[videoDraw.Value].value)).PutBack;
    }

    public void ShowVideoWheel()
    {
        freeWheelUI.Hide();
        videoWheelUI.Show();
    }

    protected override void OnFirstFrame()
    {
        if (DeviceUtils.GetDeviceType() == DeviceType.Tablet)
            Owner.LocalScale = new Vector3(TabletScale, TabletScale, 1);
        freeWheel.Stopped += OnFreeSpinFinished;
        videoWheel.Stopped += OnVideoSpinFinished;
        freeRewardRandomizer = Stock(freeWheelGoldList);
        videoRewardRandomizer = Stock(videoWheelGoldList);
    }

    /// <summary>Fills a wheel's list of cells, and returns the draw among them.</summary>
    private static WeightedRandomizer<int> Stock(List<LuckySpinItemInfo> cells)
    {
        var itemList = GameManager.Instance.RewardTables.goldWheel;
        var draw = new WeightedRandomizer<int>(itemList.Count);
        foreach (var (index, item) in itemList.Index())
        {
            draw.AddOrUpdateValue(index, item.rate);
            cells.Add(new LuckySpinItemInfo { itemType = item.Type, icon = item.icon, count = item.count });
        }

        return draw;
    }

    private static void Price(LuckySpinWheel wheel, List<LuckySpinItemInfo> cells, int baseGold)
    {
        foreach (var cell in cells)
            cell.value = Saturating.ToULong(cell.count * baseGold);
        wheel.SetInfo(cells);
        wheel.RestOn(StartCell);
    }

    private void OnFreeSpinFinished(int result)
    {
        IsFreeSpin = false;
        OnFreeSpinStop?.Invoke(Saturating.ToInt(freeWheelGoldList[result].value));
    }

    private void OnVideoSpinFinished(int result)
    {
        videoResult = -1;
        OnVideoSpinStop?.Invoke(Saturating.ToInt(videoWheelGoldList[result].value));
    }
}
