namespace Hoardkeep.Game.Battle;

/// <summary>Runs the battle.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public int TradeRewardSkipCount { get; set; }

    protected override void OnFirstFrame() => EventManager.Instance.Raise(new MapLoadedEvent());
}
