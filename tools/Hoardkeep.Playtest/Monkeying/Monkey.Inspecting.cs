namespace Hoardkeep.Playtest.Monkeying;

// The way back to a fight, which taps must find from every state.
public sealed partial class Monkey
{
    private const int MostMovesToAFight = 300;
    private const string Fight = "MainUIPanel.Fight";

    // Long enough for the last of the fallen to leave the field.
    private const double SettlingSeconds = 2.5;

    private static readonly string[] WaysOut = ["Close", "Next", "Claim", "Retry", "No", "Back", "Skip"];

    private bool IsAtHome => !IsFighting && game.Buttons.Contains(Fight);

    /// <summary>Finds the way to the home screen, looks the army over, and sees that a fight starts.</summary>
    private void Inspect()
    {
        inspections++;
        Note("inspect");
        game.Finger(-Vector2.One, isDown: false);
        for (var moves = 0; !HasSettledAtHome(); moves++)
        {
            Require(moves < MostMovesToAFight, () =>
                $"no way to a fight from {string.Join(' ', game.Screens)} with {string.Join(' ', game.Buttons)}");
            SeekTheWayHome(isInAHurry: moves > MostMovesToAFight / 10);
            CheckStep();
        }

        CheckArmy();
        if (!game.Setup.Launch.Game.Cheats)
            CheckCounters();
        game.Tap(Fight);
        Require(IsFighting, () => "Fight starts no fight");
    }

    private bool HasSettledAtHome()
    {
        if (!IsAtHome)
            return false;
        game.Wait(SettlingSeconds);
        return IsAtHome;
    }

    private void SeekTheWayHome(bool isInAHurry)
    {
        var buttons = CanvasProbe.Buttons();
        var waysOut = buttons.FindAll(button => WaysOut.Any(button.Name.Contains));
        if (buttons.Exists(button => button.Name.StartsWith(nameof(HackCanvas))))
            game.Press(Key.F1);
        else if (waysOut.Count > 0 && !(isInAHurry && OnceIn(2)))
            TapOneOf(waysOut);
        else if (IsFighting && !Runtime.IsPaused && OnceIn(2))
            WatchTheFight();
        else if (buttons.Count > 0 && !OnceIn(4))
            TapOneOf(buttons);
        else
            chance.Pick<Action>([DragAGroup, TouchAnywhere])();
        game.Settle();

        void TapOneOf(List<(string Name, Vector2 Point)> some)
        {
            var (name, point) = chance.Pick(some);
            Tap(name, point);
        }
    }
}
