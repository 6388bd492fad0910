namespace Hoardkeep.Game.Scenes;

/// <summary>The objects of the game scene, in the order they are created.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build(GameSetup setup) =>
    [
        new UpdateManager().OnOwnObject(),
        SoundController.Template.Build(),
    ];
}
