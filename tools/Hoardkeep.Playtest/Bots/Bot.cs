/*
 * Plays wave after wave until the last level is passed, the player has had enough or the driver
 * gets stuck, then returns the record. Each wave goes home, notes the gold, prepares if the player
 * is one who shops, fights and collects. A DriverException ends the run but not the report: it
 * becomes a fault.
 */
namespace Hoardkeep.Playtest.Bots;

/// <summary>Plays from an empty save, in one sitting. It reads the game's state, but acts only with a finger.</summary>
public sealed partial class Bot
{
    public const int TutorialWaves = 3;

    private const int LossesToGiveUp = 200;

    private readonly GameDriver game;
    private readonly Playthrough story;
    private readonly Random whim;
    private int purchases;
    private int merges;
    private int losingRun;

    public Bot(DriverSetup setup, Player player, int seed)
    {
        if (player == Player.Pupil)
            setup = setup.WithFlags("xgold_percent=100,0,0");
        // WithSave and WithSeed return copies, so bots given the same setup start from separate
        // saves.
        game = new GameDriver(setup.WithSave("{}").WithSeed(seed));
        story = new Playthrough(player, seed);
        whim = new Random(seed);
    }

    private bool WatchesVideos => story.Player == Player.Viewer;

    public Playthrough Play(int lastLevel)
    {
        try
        {
            game.ReachHome();
            while (Profile.GameLevel <= lastLevel && !HasHadEnough())
                PlayWave();
        }
        catch (DriverException stuck)
        {
            story.Faults.Add($"at wave {Profile.WaveCount + 1}: {stuck.Message}");
        }

        story.LevelsFinished = Profile.GameLevel - 1;
        story.Faults.AddRange(game.Exceptions.Distinct());
        return story;
    }

    private bool HasHadEnough() => story.Player switch
    {
        Player.Pupil => story.Fights.Count == TutorialWaves,
        Player.Idler => losingRun > 0,
        _ => losingRun == LossesToGiveUp,
    };

    private void PlayWave()
    {
        (purchases, merges) = (0, 0);
        // The counters are zeroed before this call because a tutorial met on the way home already
        // adds to purchases.
        GoHome();
        if (Profile.GameLevel < PaceTable.GoldLevels)
        {
            story.LargestGold = Math.Max(
                story.LargestGold,
                Math.Max(Math.Max(Profile.Gold, Profile.NextArmyPrice), Profile.TalentProfile.PriceUpgradeCurrent));
        }

        // The "or" joins patterns and binds tighter than &&, so the wave test applies to all three
        // players.
        if (story.Player is Player.Buyer or Player.Casual or Player.Viewer && Profile.WaveCount >= TutorialWaves)
            Prepare();
        Fight();
        Collect();
    }
}
