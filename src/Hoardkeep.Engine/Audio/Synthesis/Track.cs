namespace Hoardkeep.Engine.Audio.Synthesis;

/// <summary>What one instrument plays in a score.</summary>
public sealed class Track
{
    public required string Instrument { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Semitones by which this track's notes are moved.</summary>
    public int Transpose { get; init; }

    /// <summary>
    /// Bars in <see cref="Notation"/>, under the letters of the sections that they are played in. They repeat until
    /// the section is full. The track rests in any other section.
    /// </summary>
    public required Dictionary<string, string[]> Bars { get; init; }

    internal IEnumerable<string> AllBars(Score score) =>
        from section in score.Form
        let bars = Bars.FirstOrDefault(entry => entry.Key.Contains(section)).Value ?? ["."]
        from index in Enumerable.Range(0, score.BarsPerSection)
        select bars[index % bars.Length];
}
