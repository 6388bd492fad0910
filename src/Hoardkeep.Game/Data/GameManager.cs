namespace Hoardkeep.Game.Data;

/// <summary>The root of the game.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public ProcessManager ProcessManager { get; } = new();

    public PlayerProfile PlayerProfile { get; } = new();
}
