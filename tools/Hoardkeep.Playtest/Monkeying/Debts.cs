namespace Hoardkeep.Playtest.Monkeying;

/// <summary>
/// What the screens show as the player's while the profile does not hold it yet, and a quit would not settle it: the
/// gold that the end of a wave shows, lost or won, and that of a won wave in the moment before its screen shows. All
/// else that a screen owes, a quit hands over.
/// </summary>
internal static class Debts
{
    public static void AddShown(Holdings holdings)
    {
        if (Panels.GameOverUiPanel is { UiElement.IsVisible: true } endOfWave)
            AddGold(holdings, endOfWave.Gold);
        else if (GameController.Existing is { IsEndOfWavePending: true } battle)
            AddGold(holdings, battle.CollectedGold);
    }

    // A balance stops at the largest number that it holds.
    private static void AddGold(Holdings holdings, int gold) =>
        holdings.Set("gold", Saturating.Add((int)holdings["gold"], gold));
}
