namespace Hoardkeep.Game.UI.EndOfWave;

/// <summary>
/// A wave's gold is the player's from the moment the wave ends, won or lost, and a won wave's progress with it. A quit
/// settles it as Next or Retry would; every save that the game goes on after (a pause's, or one taken as it plays)
/// holds it settled, while the screen goes on as it was.
/// </summary>
internal sealed class OwedWave(GameOverUIPanel screen) : IDebt
{
    // Once the continuation has moved the wave on, until the screen has gone.
    private bool isGoldOwed;
    private (LentGold Gold, int Level, int WaveIndex, int WaveCount)? lent;

    public string Debtor => nameof(GameOverUIPanel);

    public bool IsOwed => isGoldOwed || OwesWave;

    private static GameController Battle => GameController.Instance;

    /// <summary>
    /// A wave that waits for the player: on this screen until Next or Retry, or, once won, in the moment before it
    /// shows.
    /// </summary>
    private bool OwesWave => screen.UiElement.IsVisible || Battle.IsEndOfWavePending;

    // The multiplier shown so far, and what a paid wheel that is still turning will add to it.
    private int WaveGold =>
        Battle.IsEndOfWavePending ? Battle.CollectedGold : Saturating.Add(screen.Gold, screen.WheelGoldOwed);

    /// <summary>The continuation has moved the wave on; its gold is paid as the screen goes.</summary>
    public void OweGold() => isGoldOwed = true;

    /// <summary>Pays once: when the screen has gone, or before a save that already holds the new wave.</summary>
    public bool CreditGold()
    {
        if (!isGoldOwed)
            return false;

        isGoldOwed = false;
        Profile.AddGold(screen.Gold);
        return true;
    }

    public void Settle()
    {
        if (CreditGold())
            return;
        if (OwesWave)
            BankWave(unlocks: true);
    }

    // Silently, for the balance on show counts up to the new one only once the screen has gone.
    public void Lend()
    {
        lent = (LentGold.Now, Profile.GameLevel, Profile.WaveIndex, Profile.WaveCount);
        if (isGoldOwed)
            Profile.AddGoldNoEvent(screen.Gold);
        else
            BankWave(unlocks: false);
    }

    public void TakeBack()
    {
        if (lent is not var (gold, level, waveIndex, waveCount))
            return;

        lent = null;
        gold.PutBack();
        (Profile.GameLevel, Profile.WaveIndex, Profile.WaveCount) = (level, waveIndex, waveCount);
    }

    /// <summary>
    /// What Next or Retry leaves in the profile: the gold, and a won wave's progress. A soldier that the new count
    /// unlocks is left to the continuation, which would announce him: a save that only borrows the wave unlocks
    /// nothing, and the next won wave catches up.
    /// </summary>
    private void BankWave(bool unlocks)
    {
        Profile.AddGoldNoEvent(WaveGold);
        if (!screen.IsWin && !Battle.IsEndOfWavePending)
            return;

        if (Battle.State == GameState.Finished)
            (Profile.GameLevel, Profile.WaveIndex) = (Profile.GameLevel + 1, 0);
        else
            Profile.WaveIndex++;

        if (unlocks)
            Profile.AddWaveCount(1);
        else
            Profile.WaveCount++;
    }
}
