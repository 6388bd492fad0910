namespace Hoardkeep.Game.Scenes;

/// <summary>The objects of the game scene, in the order they are created.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build(GameSetup setup)
    {
        // The root needs the flags and the screens' registry as it is created; the screens need the root's profile.
        var screens = new UIMainManager();
        var battle = new GameController();
        var cheats = View.Make(new HackCanvas(battle));
        cheats.Active = setup.Cheats;
        return
        [
            new UpdateManager().OnOwnObject(),
            TuningFlags.Parse(setup.Flags).OnOwnObject(),
            screens.OnOwnObject(),
            new GameManager().OnOwnObject(),
            new SavingNotice().OnOwnObject(),
            SoundController.Template.Build(),
            new AdManager().OnOwnObject(),
            new KochavaConsentHandler().OnOwnObject().With(new ATTHandler()),
            screens.Canvas,
            new SceneObject("Camera") { LocalRotation = Turn.Degrees(GameController.camAngleEnd) }.With(new Camera()),
            battle.OnOwnObject(),
            new InputController().OnOwnObject(),
            cheats,
        ];
    }
}
