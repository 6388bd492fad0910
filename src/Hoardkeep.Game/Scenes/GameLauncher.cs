namespace Hoardkeep.Game.Scenes;

/// <summary>Starts the game from its first scene.</summary>
public static class GameLauncher
{
    public const int FirstSceneIndex = 0;
    public const int GameSceneIndex = 1;
    public const int SplashSceneIndex = 2;

    public static void Start(RuntimeSetup runtime, GameSetup setup)
    {
        Runtime.Start(runtime with { CheckSaved = SavedForms.Check });
        Stage.Register(
            new ScenePlan("First", () => [new LoadScene().OnOwnObject()]),
            new ScenePlan("Game", () => GameScene.Build(setup)),
            new ScenePlan("Splash", () => [View.Make<SplashScene>()]));
        Stage.Register(MapScene.Plans);
        Stage.Replace(FirstSceneIndex);
    }
}
