/*
 * Runs 200 waves through one game in one process, so that whatever a wave leaves behind adds up in
 * the later figures. Measure hands its local StepAndDraw to the driver as the wrapper of a step,
 * which is how drawing gets in among the fights. Before each wave ClearTheWay has to bring the
 * Fight button back.
 */
namespace Hoardkeep.Playtest.Benching;

/// <summary>`bench memory`: plays wave after wave, drawing now and then, and prints the memory in use.</summary>
internal static class Soak
{
    private const int Waves = 200;
    private const int WavesPerLine = 20;
    private const int StepsPerDraw = 90;
    private const int Slots = 20;

    public static void Measure(DriverSetup setup)
    {
        using var window = VirtualScreen.OpenWarmWindow(setup.Launch.Size);
        var save = PreparedSave.AtWave(10).WithSlots(Slots).WithArmy(EndlessFight.MixedArmy(Slots, level: 30));
        var game = new GameDriver(setup.WithSave(save.ToString()) with { Window = window, AroundStep = StepAndDraw });
        game.ReachHome();
        Console.WriteLine($"{"waves",6}{"level",6}{"live MB",10}{"resident MB",13}");
        for (var wave = 1; wave <= Waves; wave++)
        {
            ClearTheWay(game);
            game.FightWave();
            game.LeaveEndOfWave();
            if (wave % WavesPerLine != 0)
                continue;
            // The forced collection leaves out garbage that merely awaits its turn, so the live
            // figure is what is still referenced; the resident one covers the whole process,
            // native memory included.
            var (live, resident) = (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
            var level = Profile.GameLevel;
            Console.WriteLine($"{wave,6}{level,6}{live / (double)(1 << 20),10:F1}{resident >> 20,13}");
        }

        void StepAndDraw(Action step)
        {
            step();
            if (Time.Frame % StepsPerDraw == 0)
                window.Draw();
        }
    }

    // Sits out ads and the flight over a new map, and closes whatever is offered.
    private static void ClearTheWay(GameDriver game) => game.WaitUntil(() =>
    {
        game.Settle();
        game.CloseAnyAd();
        if (game.Buttons.Contains("MainUIPanel.Fight"))
            return true;
        // False sorts before true, so the last button is one with Close in its name if there is
        // any, and otherwise the last one listed: of A.Close and B.Claim it taps A.Close.
        if (game.Buttons.OrderBy(button => button.Contains("Close")).LastOrDefault() is { } way)
            game.Tap(way);
        return false;
    }, atMostSeconds: 1);
}
