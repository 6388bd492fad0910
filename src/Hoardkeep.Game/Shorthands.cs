namespace Hoardkeep.Game;

/// <summary>Short names for what the whole game reaches for. A global using brings them into every file.</summary>
public static class Shorthands
{
    public static PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    public static GameConfiguration Config => GameManager.Instance.GameConfig;

    public static SpriteCollection Sprites => GameManager.Instance.SpriteCollection;

    public static ObjectPooler Pooler => GameManager.Instance.Pooler;

    public static FirebaseManager Flags => FirebaseManager.Instance;

    public static UIMainManager Panels => UIMainManager.Instance;

    public static MainUIPanel HomePanel => Panels.MainUIPanel;

    /// <summary>Whether the game has the army screen, with its unit cards, and no highest level.</summary>
    public static bool IsNewArmyView => Flags.IsUpgradeArmyButtonView_New;
}
