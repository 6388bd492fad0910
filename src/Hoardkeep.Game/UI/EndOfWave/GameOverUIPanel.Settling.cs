namespace Hoardkeep.Game.UI.EndOfWave;

// A wave's gold is the player's from the moment the wave ends, won or lost, and a won wave's progress with it. A quit
// settles it as Next or Retry would; every save that the game goes on after (a pause's, or one taken as it plays)
// holds it settled, while the screen goes on as it was.
public sealed partial class GameOverUIPanel : IDebt
{
    private (int Gold, int Level, int WaveIndex, int WaveCount)? lent;

    public string Debtor => nameof(GameOverUIPanel);

    public bool IsOwed => isGoldOwed || OwesWave;

    /// <summary>
    /// A wave that waits for the player: on this screen until Next or Retry, or, once won, in the moment before it
    /// shows.
    /// </summary>
    private bool OwesWave => UiElement.IsVisible || Battle.IsEndOfWavePending;

    // The multiplier shown so far, and what a paid wheel that is still turning will add to it.
    private int WaveGold =>
        Battle.IsEndOfWavePending ? Battle.CollectedGold : Saturating.Add(Gold, xgoldWheel.OwedGold);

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
        lent = (Profile.Gold, Profile.GameLevel, Profile.WaveIndex, Profile.WaveCount);
        if (isGoldOwed)
            Profile.AddGoldNoEvent(Gold);
        else
            BankWave(unlocks: false);
    }

    public void TakeBack()
    {
        if (lent is not var (gold, level, waveIndex, waveCount))
            return;

        lent = null;
        Profile.AddGoldNoEvent(gold - Profile.Gold);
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
        if (!IsWin && !Battle.IsEndOfWavePending)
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
