namespace Hoardkeep.Game.Screens.Army.Talents;

// The roulette, from its first highlight to the level that it pays.
public sealed partial class TalentPanel
{
    private const float RouletteSeconds = 3;
    private const float HighlightSeconds = 0.1f;

    // The talent that the roulette under way has drawn and paid already.
    private TalentType drawn;

    public bool IsClickRandom { get; private set; }

    public bool IsUnlockRandom { get; private set; }

    public float RandomTimer { get; private set; }

    private bool CanSpin => !IsClickRandom && Talents.TalentUnlockList.Count > 0;

    protected override void OnFrame()
    {
        if (IsUnlockRandom)
            RandomTimer += Time.Delta;
    }

    // The wandering highlight is only for show: the draw alone decides, and it is paid as the roulette starts, so that
    // a save taken while it turns, or a quit, already holds it.
    private IEnumerator<Wait> IeRandomUnlockCharacter(bool isVideo)
    {
        HideBubbles();
        RandomTimer = 0;
        SetSpinning(true);
        drawn = PayRoulette(isVideo);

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
        TileOf(drawn).SetInfoRandom();
        ShowPrice();
    }

    private TalentType PayRoulette(bool isPaidByVideo)
    {
        var type = GameManager.Instance.TalentInfoData.RandomTalent();
        Log.Info($"<color=cyan>=>{type}</color>");
        Talents.AddLevel(type);

        var price = Talents.PriceUpgradeCurrent;
        Talents.UpgradeGoldPrice();
        if (!isPaidByVideo)
            Profile.Pay(price);
        Profile.Save();
        return type;
    }

    private void SetSpinning(bool isSpinning)
    {
        IsClickRandom = IsUnlockRandom = isSpinning;
        buttonRow.Greyed = closeBut.Greyed = isSpinning;
    }
}
