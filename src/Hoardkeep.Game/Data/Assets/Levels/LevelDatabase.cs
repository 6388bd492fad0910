namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>The authored levels, and the endless ones that are generated from the last two of them.</summary>
public sealed partial class LevelDatabase(List<LevelData> levels)
{
    private const int GenerationSeed = 234;

    public readonly List<LevelData> levels = levels;

    // For tools that write levels; the game reads neither.
    public string rawDataPath = "";
    public string levelDataPath = "";

    /// <summary>Reads one file per level; a level's number is its place in the list.</summary>
    public static LevelDatabase Load(IEnumerable<string> files) => new([.. files.Select(LoadLevel)]);

    /// <summary>The level with this 1-based number. Authored levels are shared; all others are fresh copies.</summary>
    public LevelData GetLevelData(int levelIndex, bool shouldIncreaseDifficulty)
    {
        if (levelIndex < 1)
            return levels[0];
        if (levelIndex > levels.Count)
            return GenerateLevel(levelIndex - 1);

        var level = levels[levelIndex - 1];
        return shouldIncreaseDifficulty ? IncreaseDifficultyOfLevel(level) : level;
    }

    private static LevelData LoadLevel(string file, int index)
    {
        var level = DataFile.Load<LevelData>(file);
        level.Level = index + 1;
        level.WaveList.ForEach(wave => wave.ExpandRepeats());
        return level;
    }

    private static LevelData IncreaseDifficultyOfLevel(LevelData source)
    {
        var minLevels = source.GetSoldierTypeMinLevel();
        var harder = new LevelData(source, source.Level + 1, 0);
        IncreaseByLevel(harder, GetLevelupSoldierList(minLevels, [.. minLevels.Keys]), Chance.Game);
        return harder;
    }

    private LevelData GenerateLevel(int index)
    {
        // A generator of its own: a level number always gives the same waves, and the game's chance runs on.
        var chance = new Chance(GenerationSeed);
        var baseIndex = levels.Count - 1 - index % 2;
        var minLevels = levels[baseIndex].GetSoldierTypeMinLevel();
        var types = minLevels.Keys.ToList();
        var steps = (index - baseIndex) / 2;
        var level = new LevelData(levels[baseIndex], index + 1, steps);

        for (var step = 0; step < steps; step++)
        {
            types.Shuffle(chance);
            var raised = GetLevelupSoldierList(minLevels, types);
            if (raised.Count == 0)
                IncreaseByHp(level, chance);
            else
                IncreaseByLevel(level, raised, chance);
        }

        return level;
    }
}
