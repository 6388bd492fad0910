namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>What a wave is made of: groups of enemies, or single big ones.</summary>
public enum WaveType
{
    Normal,
    Bonus,
    Boss,
}
