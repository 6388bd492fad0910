namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The side a unit fights on.</summary>
public enum TeamType : byte
{
    Player,
    Enemy,
}
