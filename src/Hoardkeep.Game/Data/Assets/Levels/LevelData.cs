namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>A map and the waves fought on it. Levels compare by their number alone.</summary>
public sealed class LevelData() : IComparable<LevelData>, IEquatable<LevelData>, ICheckedData
{
    public int Level;
    public int MapId;
    public List<WaveData> WaveList = [];

    public LevelData(LevelData other, int level, int increaseStepCount)
        : this()
    {
        Level = level;
        MapId = other.MapId;
        WaveList.EnsureCapacity(other.WaveList.Count + increaseStepCount);
        WaveList.AddRange(other.WaveList.Select(wave => new WaveData(wave)));
    }

    /// <summary>The lowest level at which each enemy type comes, in order of first appearance.</summary>
    public Dictionary<SoldierType, int> GetSoldierTypeMinLevel() =>
        WaveList.SelectMany(wave => wave.enemyList)
            .GroupBy(group => group.enemyType)
            .ToDictionary(groups => groups.Key, groups => groups.Min(group => group.levelEnemy));

    public int CompareTo(LevelData? other) => other is null ? 1 : Level.CompareTo(other.Level);

    public bool Equals(LevelData? other) => Level == other?.Level;

    public override bool Equals(object? obj) => Equals(obj as LevelData);

    public override int GetHashCode() => Level;

    public void Check(DataCheck check)
    {
        check.File($"maps/Map_{MapId}.json", nameof(MapId));
        check.NotEmpty(WaveList);
        check.Each(WaveList);
    }
}
