/*
 * Turns a clip's score into stereo frames. Render mixes each track into one buffer that spans the
 * written bars and the tail, then adds the room, fades the end, folds a loop's tail over its start
 * and scales the result to the score's Peak. That order matters, since each step works on what the
 * one before left in the buffer.
 */
namespace Hoardkeep.Engine.Audio.Synthesis;

/// <summary>Renders a clip's score, alike every time. It leaves the running game alone, so any thread may.</summary>
public static class Synthesizer
{
    private const float FadeOutSeconds = 0.05f;

    private static readonly Lazy<Dictionary<string, Instrument>> Instruments =
        new(() => AssetFiles.ReadJson<Dictionary<string, Instrument>>("sounds/instruments.json"));

    public static Waveform Render(SoundClip clip)
    {
        var score = clip.Score;
        var frames = new Vector2[Waveform.FramesIn(score.WrittenSeconds + score.Tail)];
        foreach (var (index, track) in score.Tracks.Index())
        {
            try
            {
                Add(frames, score, track);
            }
            catch (FormatException exception)
            {
                // Notation and Add report bad content as a FormatException; here it gains the
                // score's file and the track's place in it.
                throw new ContentException(Score.FileOf(clip.Name), $"$.tracks[{index}]", exception.Message);
            }
        }

        Room.Reverberate(frames, score.Reverb);
        FadeOut(frames);
        var waveform = new Waveform(score.Loops ? Wrapped(frames, Waveform.FramesIn(score.WrittenSeconds)) : frames);
        // Measured after the wrapping, because the folded tail can raise the loudest sample.
        var gain = score.Peak / waveform.Peak;
        foreach (ref var frame in waveform.Frames.AsSpan())
            frame *= gain;
        return waveform;
    }

    private static void Add(Vector2[] frames, Score score, Track track)
    {
        var instrument = Instruments.Value.GetValueOrDefault(track.Instrument)
            ?? throw new FormatException($"there is no instrument \"{track.Instrument}\"");
        // The squares of the two gains add up to 1, so loudness holds across the pan: -1 gives
        // left 1 and right 0, while 0 gives about 0.707 each.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Repeated notes of one pitch and length share their samples. Gain is applied only while
        // mixing, so the shared array stays unchanged.
        var played = new Dictionary<(int? Pitch, int Frames), float[]>();
        foreach (var note in Notation.Read(track.AllBars(score)))
        {
            // A drum's null pitch stays null through the sum, so transposing leaves drums alone.
            var pitch = note.Pitch + score.Transpose + track.Transpose;
            var held = Waveform.FramesIn(note.Length * score.BarSeconds);
            if (!played.TryGetValue((pitch, held), out var samples))
                played[(pitch, held)] = samples = instrument.Play(pitch, held);

            var gain = new Vector2(left, right) * track.Volume * note.Force;
            var target = frames.AsSpan(Waveform.FramesIn(note.Start * score.BarSeconds));
            for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
                target[i] += gain * samples[i];
        }
    }

    private static void FadeOut(Vector2[] frames)
    {
        var length = Math.Min(frames.Length, Waveform.FramesIn(FadeOutSeconds));
        // Counts back from the end: the last frame is multiplied by 0, the one before it by 1 /
        // length.
        for (var i = 0; i < length; i++)
            frames[^(i + 1)] *= (float)i / length;
    }

    private static Vector2[] Wrapped(Vector2[] frames, int length)
    {
        // The range copies the array, so adding the tail leaves the source frames as they were.
        var loop = frames[..length];
        for (var i = length; i < frames.Length; i++)
            loop[i % length] += frames[i];
        return loop;
    }
}
