namespace Hoardkeep.Game.Battle;

// Deaths, and the win or loss of a wave.
public sealed partial class GameController
{
    private const float CheerSeconds = 1;

    private readonly SoldierDeadEvent soldierDeadEvent = new();

    /// <summary>The enemies of the running wave that are still to beat, out of their gates or not.</summary>
    public int remainEnemyCount { get; private set; }

    /// <summary>True in the moment between the last kill and the end-of-wave screen, when no wave may start.</summary>
    public bool IsEndOfWavePending { get; private set; }

    public void RaiseSoldierDeadEvent(Soldier deadSoldier)
    {
        if (deadSoldier.Team == TeamType.Enemy)
            HomePanel.SetEnemyNumber(--remainEnemyCount);
        soldierDeadEvent.deadSoldier = deadSoldier;
        EventManager.Instance.Raise(soldierDeadEvent);
    }

    /// <summary>Wins the wave if every enemy has come out and none is left.</summary>
    public void CheckFinishWave()
    {
        if (isEnemySpawning || waveEnemyList.Count > 0 || State != GameState.InBattle)
            return;

        Field.FinishWave(isWin: true);
        ZoomToPreparation();
        if (WaveIndex < Waves.Count - 1)
        {
            State = GameState.PreBattle;
            Run(IeShowGameOverPanel());
            return;
        }

        Finish(isWin: true);
    }

    /// <summary>An enemy has touched the treasure. The others stay on the map until the player goes on.</summary>
    public void CheckLose()
    {
        ZoomToPreparation();
        StopSpawner();
        Field.FinishWave(isWin: false);
        Finish(isWin: false);
    }

    public void RemoveRemainEnemies()
    {
        foreach (var enemy in waveEnemyList)
            enemy.SelfDestroy();
        waveEnemyList.Clear();
    }

    private IEnumerator<Wait> IeShowGameOverPanel()
    {
        IsEndOfWavePending = true;
        yield return Wait.Seconds(CheerSeconds);
        IsEndOfWavePending = false;
        Panels.GameOverUiPanel.SetInfo(true, CollectedGold);
    }

    private void Finish(bool isWin)
    {
        State = GameState.Finished;
        Log.Info(isWin ? "Win Game" : "Lose Game");
        Panels.GameOverUiPanel.SetInfo(isWin, CollectedGold);
    }
}
