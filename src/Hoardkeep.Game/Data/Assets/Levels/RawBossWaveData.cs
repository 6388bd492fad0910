namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>A flat table of bosses, for tools that write levels. The game does not read it.</summary>
public sealed class RawBossWaveData
{
    public readonly List<RawBossWave> rawBossWaves = [];
}

/// <summary>One row of <see cref="RawBossWaveData"/>.</summary>
public sealed record RawBossWave(
    int Level, int WaveId, int EnemyIndex, int Gate, float WaitTime, string EnemyType, int EnemyLevel,
    float Size, float MoveSpeed, float Hp, int Gold);
