namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

/// <summary>A result of the multiplier strip.</summary>
public enum XGoldType : byte
{
    X1,
    X2,
    X3,
}
