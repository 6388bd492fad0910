using System.Text.RegularExpressions;

namespace Hoardkeep.Engine.Audio.Synthesis;

/// <summary>A note whose start and length are counted in bars. A drum's stroke has no pitch.</summary>
internal readonly record struct Note(double Start, double Length, int? Pitch, float Force);

/// <summary>
/// A bar is shared evenly among its words: "C4", "F#5" or "Bb2" is a note, "C4+E4+G4" a chord, "x" a drum's stroke,
/// "-" holds what went before and "." rests. A word that ends in "!" is played harder, one in "?" softer.
/// </summary>
internal static partial class Notation
{
    private const string Semitones = "C D EF G A B";

    public static List<Note> Read(IEnumerable<string> bars)
    {
        var notes = new List<Note>();
        var firstSounding = 0;
        foreach (var (barIndex, bar) in bars.Index())
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var step = 1.0 / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word == "-")
                {
                    for (var i = firstSounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + step };
                    continue;
                }

                firstSounding = notes.Count;
                if (word != ".")
                    notes.AddRange(Chord(word, barIndex + index * step, step));
            }
        }

        return notes;
    }

    private static IEnumerable<Note> Chord(string word, double start, double length)
    {
        var force = word[^1] switch { '!' => 1.35f, '?' => 0.55f, _ => 1 };
        return word.TrimEnd('!', '?').Split('+').Select(name => new Note(start, length, PitchOf(name), force));
    }

    /// <summary>Semitones above the A of 440 Hz.</summary>
    private static int? PitchOf(string name)
    {
        if (name == "x")
            return null;
        if (!NoteName().IsMatch(name))
            throw new FormatException($"\"{name}\" is not a note");
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Semitones.IndexOf(name[0]) - Semitones.IndexOf('A') + accidental + 12 * (name[^1] - '4');
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
