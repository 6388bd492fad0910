namespace Hoardkeep.Game.Data.Assets.Levels;

/// <summary>The gate of the map that an enemy comes out of.</summary>
public enum GateType
{
    A,
    B,
}
