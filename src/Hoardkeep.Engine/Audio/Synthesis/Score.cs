namespace Hoardkeep.Engine.Audio.Synthesis;

/// <summary>A piece for the synthesizer: sections of equal length, in bars of four beats.</summary>
public sealed class Score
{
    private static readonly ContentCache<string, Score> Loaded = new(name => AssetFiles.ReadJson<Score>(FileOf(name)));

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>The sections in the order they are played, one letter each, such as "AABA".</summary>
    public string Form { get; init; } = "A";

    public int BarsPerSection { get; init; } = 1;

    /// <summary>Semitones by which every note is moved.</summary>
    public int Transpose { get; init; }

    /// <summary>What rings on after a loop's last bar is heard over its first.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds that the last notes are given to die away.</summary>
    public required float Tail { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public required float Peak { get; init; }

    public required Track[] Tracks { get; init; }

    public float Seconds => (float)WrittenSeconds + (Loops ? 0 : Tail);

    internal double BarSeconds => 4 * 60.0 / Tempo;

    internal double WrittenSeconds => Form.Length * BarsPerSection * BarSeconds;

    internal static Score Named(string name) => Loaded[name];

    internal static string FileOf(string name) => $"sounds/{name}.json";
}
