/*
 * Opens the testers' panel with F1 in a game set up with cheats, types an amount into its gold
 * field, and photographs the panel before and after its type list opens.
 */
namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The testers' panel.</summary>
internal static class CheatStops
{
    public static TourStop[] All => [new("cheats", Panel)];

    private static void Panel(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(2), setup => setup.WithCheats());
        game.Press(Key.F1);
        game.Tap("HackCanvas.Gold");
        game.Type("2500");
        game.TapAndSettle("HackCanvas.GotoLevel");
        tourist.Shot();
        game.TapAndSettle("HackCanvas.Type");
        tourist.Shot("types");
    }
}
