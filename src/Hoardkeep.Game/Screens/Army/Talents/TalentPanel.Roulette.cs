namespace Hoardkeep.Game.Screens.Army.Talents;

// The roulette, from its first highlight to the level that it pays.
public sealed partial class TalentPanel
{
    private const float RouletteSeconds = 3;
    private const float HighlightSeconds = 0.1f;

    // The roulette under way, drawn and paid for as it starts, and shown and paid as it stops.
    private readonly OwedRoulette owed = new();
    private TalentType drawn;

    // The talent that a video's roulette will draw, once a save has had to hold it before the ad has closed.
    private TalentType? videoDraw;

    /// <summary>The roulette under way, which owes nothing once it has stopped.</summary>
    public OwedRoulette Roulette => owed;

    public bool IsClickRandom { get; private set; }

    public bool IsUnlockRandom { get; private set; }

    public float RandomTimer { get; private set; }

    private bool CanSpin => !IsClickRandom && Talents.TalentUnlockList.Count > 0;

    protected override void OnFrame()
    {
        if (IsUnlockRandom)
            RandomTimer += Time.Delta;
    }

    // The wandering highlight is only for show: the draw alone decides. It is made as the roulette starts, and owed
    // from then on, so that a save taken while it turns, or a quit, holds it whole; nothing of it shows before the end.
    private IEnumerator<Wait> IeRandomUnlockCharacter(bool isVideo)
    {
        HideBubbles();
        RandomTimer = 0;
        SetSpinning(true);
        drawn = isVideo && videoDraw is { } early ? early : GameManager.Instance.TalentInfoData.RandomTalent();
        videoDraw = null;
        Log.Info($"<color=cyan>=>{drawn}</color>");
        owed.Owe(drawn, isVideo ? null : Talents.PriceUpgradeCurrent);

        // A copy, because the draw takes its weights from the order of the stored list.
        List<TalentType> order = [.. Talents.TalentUnlockList];
        for (var position = 0; RandomTimer < RouletteSeconds; position = (position + 1) % order.Count)
        {
            TileOf(order[position]).SetSelectItem();
            yield return Wait.Seconds(HighlightSeconds);
            if (position == order.Count - 1)
                order.Shuffle();
        }

        EndRoulette();
    }

    // In one frame the drawn tile glows, the price moves on and the gold leaves the counter; the tile tells its new
    // level once it has swelled.
    private void EndRoulette()
    {
        SetSpinning(false);
        owed.Settle();
        TileOf(drawn).SetInfoRandom();
        ShowPrice();
    }

    private void SetSpinning(bool isSpinning)
    {
        IsClickRandom = IsUnlockRandom = isSpinning;
        buttonRow.Greyed = closeBut.Greyed = isSpinning;
    }
}
