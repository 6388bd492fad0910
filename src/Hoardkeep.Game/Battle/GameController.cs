namespace Hoardkeep.Game.Battle;

/// <summary>Runs the battle.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public int TradeRewardSkipCount { get; set; }

    public GameState State { get; set; }

    public List<Soldier> waveEnemyList { get; } = new(100);

    public int CollectedGold { get; set; }

    public float LuckyAttackPercent { get; set; }

    public void RaiseSoldierDeadEvent(Soldier deadSoldier) { }

    public void CheckFinishWave() { }

    protected override void OnFirstFrame() => EventManager.Instance.Raise(new MapLoadedEvent());
}
