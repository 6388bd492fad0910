namespace Hoardkeep.Playtest.Monkeying;

/// <summary>
/// What the player was shown as his though the profile does not hold it yet, read two ways: from the screens on show
/// (the gold that the end of a wave shows, lost or won, or of a won wave in the moment before its screen shows, and
/// the prize of an open chest), and as every save reads it, with the checkpoints lending each registered debt to the
/// profile. The first catches a screen that owes and never said so, the second every debt that one did declare.
/// </summary>
/// <remarks>
/// A debt may also take: a talent roulette that turns is paid for as it starts, and every save, a quit and a kill
/// hold its price paid along with the level that it draws. What such a debt takes, each debt lent alone tells, is the
/// player's no more.
/// </remarks>
internal sealed class Debts
{
    private int gold;
    private bool isChestOpen;
    private string whereShown = "";
    private string[] debtors = [];
    private Holdings profile = new();
    private Holdings lent = new();
    private Holdings taken = new();

    /// <summary>Reads the profile and the screens as they are now.</summary>
    public static Debts Read(GameDriver game, bool withWaveCount)
    {
        var debts = new Debts
        {
            isChestOpen = Panels.ChestRewardPanel.UiElement.IsVisible,
            profile = Holdings.Of(game, withWaveCount),
        };
        if (Panels.GameOverUiPanel is { UiElement.IsVisible: true } endOfWave)
            (debts.gold, debts.whereShown) = (endOfWave.Gold, endOfWave.IsWin ? "a won wave" : "a lost wave");
        else if (GameController.Existing is { IsEndOfWavePending: true } battle)
            (debts.gold, debts.whereShown) = (battle.CollectedGold, "a wave just won");

        var checkpoints = GameManager.Instance.Checkpoints;
        var owed = checkpoints.Debts.Where(debt => debt.IsOwed).ToArray();
        debts.debtors = [.. owed.Select(debt => debt.Debtor)];
        checkpoints.Lend(() => debts.lent = Holdings.Of(game, withWaveCount));
        foreach (var debt in owed)
            debts.taken = debts.taken.Plus(debts.profile.Excess(LentAlone(debt, game, withWaveCount)));
        return debts;
    }

    /// <summary>What the profile held and the screens showed, given what a quit then left.</summary>
    public Holdings Shown(Holdings quit)
    {
        var shown = isChestOpen ? profile.Or(quit) : profile.Or(profile);

        // A balance stops at the largest number that it holds.
        shown.Set("gold", Saturating.Add((int)shown["gold"], gold));
        return shown.Less(taken).Or(lent);
    }

    public override string ToString() => string.Join(", ", new[]
    {
        gold == 0 ? null : $"the end of {whereShown} with {gold} gold",
        isChestOpen ? "an open chest" : null,
        debtors.Length == 0 ? null : $"what {string.Join(" and ", debtors)} owed",
    }.OfType<string>().DefaultIfEmpty("no debt"));

    private static Holdings LentAlone(IDebt debt, GameDriver game, bool withWaveCount)
    {
        try
        {
            debt.Lend();
            return Holdings.Of(game, withWaveCount);
        }
        finally
        {
            debt.TakeBack();
        }
    }
}
