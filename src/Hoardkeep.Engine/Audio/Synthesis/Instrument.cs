namespace Hoardkeep.Engine.Audio.Synthesis;

/// <summary>A voice made of sine overtones and a band of noise, each dying away at its own rate.</summary>
internal sealed class Instrument
{
    private const float Tick = 1f / Waveform.FramesPerSecond;
    private const float HighestHertz = 12000;
    private const float VibratoHertz = 5.4f;
    private const float VibratoOnset = 0.4f;
    private const float GlideRate = 32;
    private const int SineSteps = 8192;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, SineSteps).Select(step => MathF.Sin(MathF.Tau * step / SineSteps))];

    /// <summary>Each is a multiple of the note's frequency, a level and a rate of decay.</summary>
    public Vector3[] Overtones { get; init; } = [];

    /// <summary>The band's middle in hertz, its level and its rate of decay.</summary>
    public Vector3 Noise { get; init; }

    /// <summary>The frequency of a drum, whose strokes name no pitch.</summary>
    public float Hertz { get; init; }

    public float Attack { get; init; } = 0.002f;

    public required float Release { get; init; }

    /// <summary>The share of its frequency by which a held note wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>The share of its frequency by which a note starts sharp, or flat when negative.</summary>
    public float Glide { get; init; }

    public float[] Play(int? pitch, int heldFrames)
    {
        var hertz = pitch is { } semitones ? 440 * MathF.Pow(2, semitones / 12f) : Hertz;
        var samples = new float[heldFrames + Waveform.FramesIn(Release)];
        var cycles = CyclesOf(hertz, samples.Length);
        foreach (var overtone in Overtones.Where(overtone => overtone.X * hertz < HighestHertz))
            AddOvertone(samples, cycles, overtone.X, new Decay(overtone.Y, overtone.Z));
        if (Noise.Y > 0)
            AddNoise(samples, Noise.X, new Decay(Noise.Y, Noise.Z));

        for (var i = 0; i < samples.Length; i++)
        {
            var left = Math.Min(1, (samples.Length - i) * Tick / Release);
            samples[i] *= Math.Min(1, i * Tick / Attack) * left * left;
        }

        return samples;
    }

    private static float SineOf(double cycles) => Sine[(long)(cycles * SineSteps) & (SineSteps - 1)];

    private static void AddOvertone(float[] samples, double[] cycles, float multiple, Decay level)
    {
        for (var i = 0; i < samples.Length && level.IsAudible; i++)
            samples[i] += SineOf(cycles[i] * multiple) * level.Next();
    }

    // White noise, low-passed an octave above the middle, less what lies an octave below it.
    private static void AddNoise(float[] samples, float hertz, Decay level)
    {
        var chance = new Chance(samples.Length);
        var (upper, lower) = (Smoothing(hertz * 2), Smoothing(hertz / 2));
        float rough = 0, smooth = 0, rumble = 0;
        for (var i = 0; i < samples.Length && level.IsAudible; i++)
        {
            rough += (chance.Range(-1f, 1f) - rough) * upper;
            smooth += (rough - smooth) * upper;
            rumble += (smooth - rumble) * lower;
            samples[i] += (smooth - rumble) * level.Next();
        }

        static float Smoothing(float cutOff) => 1 - MathF.Exp(-MathF.Tau * cutOff * Tick);
    }

    /// <summary>How many cycles the note has run through at each frame.</summary>
    private double[] CyclesOf(float hertz, int frames)
    {
        var cycles = new double[frames];
        var glide = new Decay(Glide, GlideRate);
        for (var i = 1; i < frames; i++)
        {
            var seconds = i * Tick;
            var waver = Vibrato * Math.Min(1, seconds / VibratoOnset) * SineOf(seconds * VibratoHertz);
            cycles[i] = cycles[i - 1] + hertz * Tick * (1 + waver + (glide.IsAudible ? glide.Next() : 0));
        }

        return cycles;
    }

    private struct Decay(float level, float rate)
    {
        private readonly float kept = MathF.Exp(-rate * Tick);

        public readonly bool IsAudible => Math.Abs(level) > 1e-4f;

        public float Next() => level *= kept;
    }
}
