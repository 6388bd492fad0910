namespace Hoardkeep.Playtest.Monkeying;

/// <summary>
/// What the screens on show tell the player is his though the profile does not hold it yet: the gold that the end of
/// a wave shows, lost or won, and that of a won wave in the moment before its screen shows; and the prize of an open
/// chest, which is what a quit would hand over. What a screen owes and does not show yet, such as the prize of a wheel
/// that is still turning, is the player's only once it shows.
/// </summary>
internal sealed class Debts
{
    private int gold;
    private bool isChestOpen;
    private string whereShown = "";

    /// <summary>Reads the screens as they are now.</summary>
    public static Debts Shown()
    {
        var debts = new Debts { isChestOpen = Panels.ChestRewardPanel.UiElement.IsVisible };
        if (Panels.GameOverUiPanel is { UiElement.IsVisible: true } endOfWave)
            (debts.gold, debts.whereShown) = (endOfWave.Gold, endOfWave.IsWin ? "a won wave" : "a lost wave");
        else if (GameController.Existing is { IsEndOfWavePending: true } battle)
            (debts.gold, debts.whereShown) = (battle.CollectedGold, "a wave just won");
        return debts;
    }

    /// <summary>What the profile held and the screens showed, given what a quit then left.</summary>
    public Holdings Add(Holdings profile, Holdings quit)
    {
        var shown = isChestOpen ? profile.Or(quit) : profile.Or(profile);

        // A balance stops at the largest number that it holds.
        shown.Set("gold", Saturating.Add((int)shown["gold"], gold));
        return shown;
    }

    public override string ToString() => string.Join(", ", new[]
    {
        gold == 0 ? null : $"the end of {whereShown} with {gold} gold",
        isChestOpen ? "an open chest" : null,
    }.OfType<string>().DefaultIfEmpty("no debt"));
}
