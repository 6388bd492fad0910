/*
 * Renders the clips one after another, writes each to the folder and prints its row of
 * measurements, then judges them all together and turns the verdict into the exit code.
 */
using System.CommandLine;
using Hoardkeep.Engine.Audio.Synthesis;

namespace Hoardkeep.Playtest.Listening;

/// <summary>`sounds`: every tune and effect as a WAV file, with its measurements.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the sound files go" };
        var command = new Command("sounds", "Renders and measures every tune and effect") { folder };
        command.SetAction(parsed => Listen(parsed.GetValue(folder)!));
        return command;
    }

    /// <summary>
    /// Returns the exit code: 0 when no sound has a fault, 1 otherwise. The files and the table are
    /// complete either way.
    /// </summary>
    private static int Listen(string folder)
    {
        Directory.CreateDirectory(folder);
        var measures = new List<SoundMeasure>();
        Console.WriteLine($"{"sound",-24}{"seconds",8}{"peak",8}{"loudest dB",12}{"seam",8}");
        foreach (var clip in SoundClip.All)
        {
            var waveform = Synthesizer.Render(clip);
            // A slash in a clip's name would point into a subfolder that nobody creates, so "a/b"
            // becomes "a-b.wav".
            WavFile.Write(Path.Combine(folder, $"{clip.Name.Replace('/', '-')}.wav"), waveform);
            var measure = new SoundMeasure(clip, waveform);
            measures.Add(measure);
            Console.WriteLine(
                $"{clip.Name,-24}{measure.Seconds,8:F2}{measure.Peak,8:F2}{measure.Loudness,12:F1}{measure.Seam,8:F4}");
        }

        // Only possible after the loop, since each effect is held against the loudest tune.
        var faults = SoundMeasure.FaultsOf(measures).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults is [] ? 0 : 1;
    }
}
