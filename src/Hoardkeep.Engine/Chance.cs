namespace Hoardkeep.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Chance(int seed)
{
    private static readonly PerRun<Chance> GameChance = new(() => new(Runtime.Setup.Seed));
    private static readonly PerRun<Chance> DecorChance = new(() => new(~Runtime.Setup.Seed));

    private ulong state = (ulong)seed;

    /// <summary>Decides everything that matters to play.</summary>
    public static Chance Game => GameChance.Value;

    /// <summary>For particles and other decoration, so that looks never change a result.</summary>
    public static Chance Decor => DecorChance.Value;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Fraction() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>From min up to, but never, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Fraction();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64: neighbouring seeds give unrelated sequences, on every runtime alike.
    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
