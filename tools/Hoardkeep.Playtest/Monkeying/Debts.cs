namespace Hoardkeep.Playtest.Monkeying;

/// <summary>
/// What the player was shown as his though the profile does not hold it yet, read two ways: from the screens on show
/// (the gold that the end of a wave shows, lost or won, or of a won wave in the moment before its screen shows, the
/// prize of an open chest, and the talent and price of a turning roulette), and as every save reads it, with the
/// checkpoints lending each registered debt to the profile. The first catches a screen that owes and never said so,
/// the second every debt that one did declare.
/// </summary>
internal sealed class Debts
{
    private int gold;
    private bool isChestOpen;
    private bool isVideoEarned;
    private string whereShown = "";
    private string[] debtors = [];
    private Holdings profile = new();
    private Holdings lent = new();

    // The talent that a turning roulette raises, the level that it raises it to, and the gold that it costs.
    private (string Talent, long Level, int Price)? roulette;

    /// <summary>Reads the profile and the screens as they are now.</summary>
    public static Debts Read(GameDriver game, bool withWaveCount)
    {
        var debts = new Debts
        {
            isChestOpen = Panels.ChestRewardPanel.UiElement.IsVisible,
            isVideoEarned = AdManager.Instance.IsRewardEarned,
            profile = Holdings.Of(game, withWaveCount),
        };
        if (Panels.GameOverUiPanel is { UiElement.IsVisible: true } endOfWave)
            (debts.gold, debts.whereShown) = (endOfWave.Gold, endOfWave.IsWin ? "a won wave" : "a lost wave");
        else if (GameController.Existing is { IsEndOfWavePending: true } battle)
            (debts.gold, debts.whereShown) = (battle.CollectedGold, "a wave just won");
        if (Panels.TalentPanel.Roulette.Owed is var (talent, price))
        {
            var level = Profile.TalentProfile.NextLevelOf(talent).Level;
            debts.roulette = (Holdings.TalentName(talent), level, Saturating.ToInt(price ?? 0));
        }

        var checkpoints = GameManager.Instance.Checkpoints;
        debts.debtors = [.. checkpoints.Debts.Where(debt => debt.IsOwed).Select(debt => debt.Debtor)];
        checkpoints.Lend(() => debts.lent = Holdings.Of(game, withWaveCount));
        return debts;
    }

    /// <summary>
    /// Whether the video on show has earned its reward since the other reading. What it pays may take the place of
    /// what its screen offered for free, such as a card of another soldier, so that only this reading tells what the
    /// player was then shown as his.
    /// </summary>
    public bool HasEarnedAVideoSince(Debts other) => isVideoEarned && !other.isVideoEarned;

    /// <summary>What the profile held and the screens showed, given what a quit then left.</summary>
    public Holdings Shown(Holdings quit)
    {
        var shown = isChestOpen ? profile.Or(quit) : profile.Or(profile);

        // A balance stops at the largest number that it holds.
        var balance = Saturating.Add((int)shown["gold"], gold);
        shown.Set("gold", balance);
        shown = shown.Or(lent);

        // A roulette is paid for as it starts, whatever a save lends of it: its price has left the gold on show, and
        // the level that it draws is the player's.
        if (roulette is var (talent, level, price))
        {
            shown.Set("gold", Saturating.Add(balance, -price));
            shown.Set(talent, Math.Max(shown[talent], level));
        }

        return shown;
    }

    /// <summary>What a quit left of what a screen sells, beyond what the player bought of it, as in Beyond.</summary>
    public List<string> Unpaid(Holdings quit) => roulette is null ? [] : quit.Only("gold").Beyond(Shown(quit));

    public override string ToString() => string.Join(", ", new[]
    {
        gold == 0 ? null : $"the end of {whereShown} with {gold} gold",
        isChestOpen ? "an open chest" : null,
        roulette is var (talent, level, price) ? $"a roulette that raises {talent} to {level} for {price} gold" : null,
        debtors.Length == 0 ? null : $"what {string.Join(" and ", debtors)} owed",
    }.OfType<string>().DefaultIfEmpty("no debt"));
}
