/*
 * Keeps the wave line in step with the level and the battle. SpawnWave takes the number of waves
 * from the level data, FitLine moves the ends to suit it, and PlaceMarkers spreads new markers
 * between them. After that SetInfoWave only recolours the markers, and the time bar is driven
 * apart from them. The order matters: totalWave comes before FitLine, and FitLine before
 * PlaceMarkers, because the spacing is measured from the ends as they stand.
 */
namespace Hoardkeep.Game.UI.Home;

// The line from this level to the next, with a marker for each wave.
public sealed partial class MainUIPanel
{
    private const int defaultWave = 5;

    private readonly List<WaveItem> waveItemList = new(10);
    private int totalWave;
    private Widget waveItemParent = null!;
    private Widget lineWave = null!;
    private Widget currentLevelRect = null!;
    private Widget nextaLevelRect = null!;
    private Label currentLevelTxt = null!;
    private Label nextLevelTxt = null!;
    private Slider timeWaveProgress = null!;
    private Image flagImg = null!;
    private Image progressImg = null!;
    private Vector2 currentLevelAnchorPos;
    private Vector2 nextLevelAnchorPos;
    private Vector2 lineWaveSize;
    private Vector2 waveItemPostion;

    public Widget LevelInfoBarGo => waveItemParent;

    private static List<WaveData> Waves => GameManager.Instance.LevelData.WaveList;

    private Vector3 currentLevelTrans => currentLevelRect.Position;

    private Vector3 nextaLevelTrans => nextaLevelRect.Position;

    /// <summary>
    /// Measured from the widgets' actual positions, so it follows FitLine and takes in the scale of
    /// the line.
    /// </summary>
    private float LineLength => Vector3.Distance(currentLevelTrans, nextaLevelTrans);

    /// <summary>Rebuilds the line for the current level, each marker showing at once how far the player is.</summary>
    public void SpawnWave()
    {
        totalWave = Waves.Count;
        FitLine();
        PlaceMarkers((marker, i) => marker.SetInit(i, Waves[i].waveType));
        // An index beyond the last wave finds no wave data and counts as Normal instead of
        // throwing.
        SetInfoWave(Profile.WaveIndex, Waves.ElementAtOrDefault(Profile.WaveIndex)?.waveType ?? WaveType.Normal);
    }

    public void DestroyWaveItem()
    {
        // The widgets go first, since clearing the list alone would leave them on the line.
        waveItemList.ForEach(marker => marker.Owner.DestroyNow());
        waveItemList.Clear();
    }

    /// <summary>
    /// With currentWave 2, markers 0 and 1 become passed, 2 current, and 3 and up coming. The wave
    /// type matters only for the current marker.
    /// </summary>
    public void SetInfoWave(int currentWave, WaveType waveType)
    {
        foreach (var marker in waveItemList)
        {
            if (marker.WaveIndex < currentWave)
                marker.SetInfo(ColorUtils.Orange, WaveStatus.Pass);
            else if (marker.WaveIndex > currentWave)
                marker.SetInfo(ComingWaveColor, WaveStatus.NotPass);
            else
                MarkCurrent(marker, waveType);
        }
    }

    public void SetWaveInfoInit() =>
        waveItemList.ForEach(marker => marker.SetInfo(ComingWaveColor, WaveStatus.NotPass));

    public void SetLevelTxt() =>
        (currentLevelTxt.Text, nextLevelTxt.Text) = ($"{Profile.GameLevel}", $"{Profile.GameLevel + 1}");

    public void SetTimeWaveProgressInit()
    {
        timeWaveProgress.Value = 1;
        TintProgress(ColorUtils.Orange);
    }

    /// <summary>
    /// The bar takes a second to reach curr / total, and only then turns red if the wave has ended.
    /// It stays red until SetTimeWaveProgressInit or StartInfo tints it orange again.
    /// </summary>
    public void SetTimeWaveProgress(float curr, float total, bool isWaveEnd) =>
        timeWaveProgress.FillTo(curr / total, 1).OnComplete(() =>
        {
            if (isWaveEnd)
                TintProgress(ColorUtils.Red);
        });

    /// <summary>For trying out the spacing: plain markers on the line as it stands.</summary>
    public void SpawnWaveItem()
    {
        // Uses the totalWave left by the last SpawnWave; before that it is 0 and no markers
        // appear.
        PlaceTrialMarkers();
        Log.Info(FormattableString.Invariant($"<color=cyan>=>{LineLength}</color>"));
    }

    /// <summary>For trying out the spacing: plain markers on a line fitted to them.</summary>
    public void TestDistance()
    {
        FitLine();
        PlaceTrialMarkers();
    }

    private static void MarkCurrent(WaveItem marker, WaveType waveType)
    {
        marker.SetInfo(CurrentWaveColor, WaveStatus.Current);
        // Comes after SetInfo, so the boss look is laid over the current one.
        if (waveType == WaveType.Boss)
            marker.SetWaveBossInfo();
    }

    private void TintProgress(Color color) => flagImg.Color = progressImg.Color = color;

    private void FitLine()
    {
        // Negative for fewer than five waves: 3 waves give -20, which draws the ends in to 100
        // from the middle and shortens the pill to 250 - 40 = 210.
        var widening = new Vector2((totalWave - defaultWave) * WideningPerWave, 0);
        nextaLevelRect.AnchoredPosition = nextLevelAnchorPos = levelAnchorPos + widening;
        currentLevelRect.AnchoredPosition = currentLevelAnchorPos = -nextLevelAnchorPos;
        lineWave.Size = lineWaveSize = lineSizeWaveInit + 2 * widening;
    }

    private void PlaceTrialMarkers() => PlaceMarkers((marker, i) => marker.SetInit(i + 1, WaveType.Normal));

    private void PlaceMarkers(Action<WaveItem, int> setUp)
    {
        // The old markers must be gone first, because the loop finds its new ones by index from 0.
        DestroyWaveItem();
        var step = LineLength / (totalWave + 1);
        for (var i = 0; i < totalWave; i++)
        {
            waveItemParent.Holding(Make(waveItemList));
            waveItemPostion = new Vector2(currentLevelTrans.X + step * (i + 1), currentLevelTrans.Y);
            // Needs the marker that Make has just added to the list, so it can't come before the
            // Holding call.
            waveItemList[i].Owner.Position = new Vector3(waveItemPostion, 0);
            setUp(waveItemList[i], i);
        }
    }
}
