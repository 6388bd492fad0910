namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>Whether a hit hurts one unit or all those around it.</summary>
public enum DamageType
{
    None,
    Single,
    Aoe,
}
