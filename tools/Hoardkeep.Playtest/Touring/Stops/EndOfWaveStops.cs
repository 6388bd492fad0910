/*
 * Fights prepared waves to their end and photographs the screen that follows. Two shared saves
 * decide the outcome, one with a strong army on an early wave and one with a weak army on a later
 * level. Option strings passed to AtHome choose which multiplier and which bar of buttons appear.
 */
namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The end of a wave, won and lost, with each multiplier and each bar of buttons.</summary>
internal static class EndOfWaveStops
{
    private const string Video = "GameOverUIPanel.WatchVideo";
    private const string TextBar = "gameover_popup=2";

    private static readonly PreparedSave Winner = PreparedSave.AtWave(2).WithArmy("3:6,4:6,3:6,9:4");
    private static readonly PreparedSave Loser = PreparedSave.AtLevel(3).WithArmy("3:2,2:1");

    public static TourStop[] All => [new("wave-won", Won), new("wave-lost", Lost), new("wave-wheels", Wheels)];

    private static void Won(Tourist tourist)
    {
        var game = tourist.AtHome(Winner, "xgold_percent=0,1,0");
        game.FightWave();
        game.Wait(4.5);
        tourist.Shot();
        game.Tap(Video);
        game.WatchAd();
        game.Wait(2.5);
        tourist.Shot("tripled");

        game = tourist.AtHome(Winner, TextBar);
        game.FightWave();
        game.Wait(4.5);
        tourist.Shot("text-bar");
    }

    private static void Lost(Tourist tourist)
    {
        Lose("strip");
        Lose("wheel", "xgold_spin_type=2", TextBar);

        // Each variant starts a new game from the same save, so only the flags differ between the
        // two pictures.
        void Lose(string variant, params string[] flags)
        {
            var game = tourist.AtHome(Loser, flags);
            game.FightWave();
            game.Wait(4.5);
            tourist.Shot(variant);
        }
    }

    private static void Wheels(Tourist tourist)
    {
        var game = tourist.AtHome(Winner, "xgold_spin_type=2");
        game.FightWave();
        game.Wait(1);
        tourist.Shot("free");
        // Here the tap is followed by no ad, unlike in Won: the wheel turns at once, and 4.6
        // seconds cover the spin up to the prize. The last picture, 3 seconds on, shows the
        // button's next state.
        game.Tap(Video);
        game.Wait(4.6);
        tourist.Shot("prize");
        game.Wait(3);
        tourist.Shot("video");
    }
}
