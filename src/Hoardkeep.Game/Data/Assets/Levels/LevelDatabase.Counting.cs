namespace Hoardkeep.Game.Data.Assets.Levels;

// How many waves lie behind a level, without generating it: a generated level has the waves of the one it grows from.
public sealed partial class LevelDatabase
{
    public int WavesOf(int level) =>
        (level <= levels.Count ? levels[Math.Max(level, 1) - 1] : levels[levels.Count - 1 - (level - 1) % 2]).WaveList.Count;

    /// <summary>The waves of all the levels before this one.</summary>
    public int WavesBefore(int level) => Enumerable.Range(1, Math.Max(level, 1) - 1).Sum(WavesOf);

    /// <summary>The level in which the player stands after so many waves won, from the first, up to the last one given.</summary>
    public int LevelReachedAfter(int waves, int highest)
    {
        var level = 1;
        for (var before = 0; level < highest && before + WavesOf(level) <= waves; level++)
            before += WavesOf(level);
        return level;
    }
}
