namespace Hoardkeep.Game.Data;

/// <summary>A base for a feature's logic that needs both the battle and the application root.</summary>
public class BaseModuleController(GameController gameController, GameManager gameManager)
{
    protected readonly GameController gameController = gameController;
    protected readonly GameManager gameManager = gameManager;

    public virtual void Dispose()
    {
    }

    public virtual void Dispose(bool disposing)
    {
    }
}
