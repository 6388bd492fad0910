namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>A flat table of enemy groups, for tools that write levels. The game does not read it.</summary>
public sealed class RawWaveData
{
    public readonly List<RawWave> rawWaves = [];
}

/// <summary>One row of <see cref="RawWaveData"/>.</summary>
public sealed record RawWave(
    int MapId, int WaveId, int WaveType, string EnemyType, int Level, float WaitTime, int Gate);
