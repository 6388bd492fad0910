namespace Hoardkeep.Game.Screens.Army.Talents;

// The roulette, from its first highlight to the level that it pays.
public sealed partial class TalentPanel
{
    private const float RouletteSeconds = 3;
    private const float HighlightSeconds = 0.1f;

    private bool isPaidByVideo;

    // The talent that a roulette still under way has paid already, or none.
    private TalentType? paidTalent;

    public bool IsClickRandom { get; private set; }

    public bool IsUnlockRandom { get; private set; }

    public float RandomTimer { get; private set; }

    private bool CanSpin => !IsClickRandom && Talents.TalentUnlockList.Count > 0;

    protected override void OnFrame()
    {
        if (IsUnlockRandom)
            RandomTimer += Time.Delta;
    }

    // The wandering highlight is only for show: the draw alone decides.
    private IEnumerator<Wait> IeRandomUnlockCharacter(bool isVideo)
    {
        HideBubbles();
        (isPaidByVideo, RandomTimer) = (isVideo, 0);
        SetSpinning(true);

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

    private void EndRoulette()
    {
        SetSpinning(false);
        var type = paidTalent ?? PayRoulette();
        paidTalent = null;
        TileOf(type).SetInfoRandom();
        ShowPrice();
    }

    private TalentType PayRoulette()
    {
        var type = GameManager.Instance.TalentInfoData.RandomTalent();
        Log.Info($"<color=cyan>=>{type}</color>");
        Talents.AddLevel(type);

        var price = Talents.PriceUpgradeCurrent;
        Talents.UpgradeGoldPrice();
        if (!isPaidByVideo)
            Profile.Pay(price);
        return type;
    }

    /// <summary>
    /// A video is paid in advance, so its level is owed: it is paid before a save, and shown when the roulette ends.
    /// A roulette for gold has cost nothing yet.
    /// </summary>
    private void SettleVideoRoulette()
    {
        if (IsUnlockRandom && isPaidByVideo)
            paidTalent ??= PayRoulette();
    }

    private void SetSpinning(bool isSpinning)
    {
        IsClickRandom = IsUnlockRandom = isSpinning;
        buttonRow.Greyed = closeBut.Greyed = isSpinning;
    }
}
