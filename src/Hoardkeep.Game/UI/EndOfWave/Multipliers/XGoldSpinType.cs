namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

/// <summary>What raises a wave's gold: the multiplier strip, or a free wheel and then a video wheel.</summary>
public enum XGoldSpinType : byte
{
    Bar = 1,
    Wheel = 2,
}
