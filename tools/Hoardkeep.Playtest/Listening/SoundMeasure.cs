namespace Hoardkeep.Playtest.Listening;

/// <summary>What can be told of a sound without ears, and the standard that the game's sounds are held to.</summary>
public sealed class SoundMeasure(SoundClip clip, Waveform waveform)
{
    private const float ShortestTuneSeconds = 30;
    private const float LargestSeam = 0.01f;
    private const float LeastDecibelsOverMusic = 5;
    private const float WindowSeconds = 0.05f;
    private const int RunUpFrames = 50;

    public string Name { get; } = clip.Name;

    public bool IsTune { get; } = clip.Score.Loops;

    public float Seconds { get; } = (float)waveform.Frames.Length / Waveform.FramesPerSecond;

    public float Peak { get; } = waveform.Peak;

    /// <summary>The loudest twentieth of a second, in decibels, at the volume that the game plays it.</summary>
    public float Loudness { get; } = LoudnessOf(waveform.Frames, clip.Score.Loops ? SoundController.MusicVolume : 1);

    /// <summary>The jolt where a tune starts over, or where an effect leaves silence and returns to it.</summary>
    public float Seam { get; } = SeamOf(waveform.Frames, clip.Score.Loops);

    public static IEnumerable<string> FaultsOf(IReadOnlyList<SoundMeasure> sounds)
    {
        var loudestMusic = sounds.Where(sound => sound.IsTune).Max(sound => sound.Loudness);
        foreach (var sound in sounds)
        {
            if (sound.Peak is not (> 0 and < 1))
                yield return $"{sound.Name} clips or is silent";
            if (sound.Seam > LargestSeam)
                yield return $"{sound.Name} clicks at its ends";
            if (sound.IsTune && sound.Seconds < ShortestTuneSeconds)
                yield return $"{sound.Name} repeats too soon";
            if (!sound.IsTune && sound.Loudness < loudestMusic + LeastDecibelsOverMusic)
                yield return $"{sound.Name} is lost in the music";
        }
    }

    private static float LoudnessOf(Vector2[] frames, float volume)
    {
        var window = Waveform.FramesIn(WindowSeconds);
        var power = frames.Chunk(window).Max(chunk => chunk.Sum(frame => frame.LengthSquared())) / (2 * window);
        return 10 * MathF.Log10(power * volume * volume);
    }

    private static float SeamOf(Vector2[] frames, bool loops)
    {
        if (!loops)
            return Math.Max(frames[0].Length(), frames[^1].Length());

        // A ringing cymbal jolts every frame, so only what the seam adds to the frames just before it counts.
        Vector2[] run = [.. frames[^RunUpFrames..], frames[0]];
        var jolts = run.Zip(run[1..], Vector2.Distance).ToArray();
        return Math.Max(0, jolts[^1] - jolts[..^1].Max());
    }
}
