/*
 * Builds the bench command and its three narrower subcommands, all of which take their setup from
 * the same options. A plain bench measures the start, then drawn frames, then simulated fights
 * without drawing, then the frames that save, and prints the rounded figures together. Simulated
 * and Drawn each set up their fights and time them with FrameCost. Standard output carries only
 * the JSON line, so a new message in Bench or its helpers belongs on standard error.
 */
using System.CommandLine;
using System.Text.Json;

namespace Hoardkeep.Playtest.Benching;

/// <summary>`bench`: the game's speed as one line of JSON. What went on in each fight goes to standard error.</summary>
internal static class BenchVerb
{
    private const int Crowd = 300;
    private const int SimulatedFrames = 3600;
    private const int DrawnFrames = 600;

    public static Command Create(PlaytestOptions options)
    {
        var bench = Verb("bench", "Measures frame times, allocation, the start and memory", Bench);
        bench.Add(Verb("stutters", "Lists the longest frame as each screen and map first shows", Stutters.Measure));
        bench.Add(Verb("memory", "Lists the memory in use over 200 waves", Soak.Measure));
        bench.Add(Verb("saves", "Times the frames of merges and bought slots on a late game's save", Saves));
        return bench;

        // The options are read when the command runs, not when it is created.
        Command Verb(string name, string description, Action<DriverSetup> measure)
        {
            var command = new Command(name, description);
            command.SetAction(parsed => measure(options.Read(parsed)));
            return command;
        }
    }

    private static void Bench(DriverSetup setup)
    {
        var start = StartTime.Measure();
        var (empty, ordinary, stress) = Drawn(setup);
        // Read before the simulated crowds, so their memory is not part of the figure. It is the
        // larger of the peak that StartTime reports and this process's own, and the JSON gives it
        // in whole units of 2^20 bytes.
        var peakBytes = Math.Max(start.PeakBytes, System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64);
        var crowd = Simulated(setup, Crowd);
        // Four times the crowd, 1200 enemies, shows how the cost grows with their number.
        var throng = Simulated(setup, 4 * Crowd);
        var saves = SaveFrames.Measure(setup);
        Console.Error.WriteLine($"saves: {saves}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            simMs = Math.Round(crowd.Milliseconds, 3),
            simMs4x = Math.Round(throng.Milliseconds, 3),
            allocBytesPerFrame = crowd.Bytes,
            drawMs = Math.Round(ordinary.Milliseconds, 2),
            drawStressMs = Math.Round(stress.Milliseconds, 2),
            emptyFrameMs = Math.Round(empty.Milliseconds, 2),
            saveFrameMs = Math.Round(saves.Longest, 2),
            startMs = Math.Round(start.Milliseconds),
            peakMb = peakBytes >> 20,
        }));
    }

    private static void Saves(DriverSetup setup) => Console.WriteLine(SaveFrames.Measure(setup));

    private static FrameCost Simulated(DriverSetup setup, int enemies)
    {
        var fight = EndlessFight.Stress(setup, enemies);
        var cost = FrameCost.Of(fight.Step, SimulatedFrames);
        // Printed after the frames have run, so the fight describes itself as it ended.
        Console.Error.WriteLine($"simulated: {fight}; {cost}");
        return cost;
    }

    private static (FrameCost Empty, FrameCost Ordinary, FrameCost Stress) Drawn(DriverSetup setup)
    {
        // One window serves all three measurements, and it must stay open until the last is done.
        using var window = VirtualScreen.OpenWarmWindow(setup.Launch.Size);
        setup = setup with { Window = window };
        // Starts the bare engine, so that the empty frame is measured before any fight is set up.
        Runtime.Start(new RuntimeSetup());
        var empty = Measure("nothing", () => { });
        var ordinary = EndlessFight.Ordinary(setup);
        var ordinaryCost = Measure(ordinary, ordinary.Step);
        var stress = EndlessFight.Stress(setup, Crowd);
        return (empty, ordinaryCost, Measure(stress, stress.Step));

        FrameCost Measure(object subject, Action step)
        {
            // The combined delegate runs the step and then the drawing, so the cost covers both.
            var cost = FrameCost.Of(step + window.DrawToTheEnd, DrawnFrames);
            Console.Error.WriteLine($"drawn: {subject}; {cost}");
            return cost;
        }
    }
}
