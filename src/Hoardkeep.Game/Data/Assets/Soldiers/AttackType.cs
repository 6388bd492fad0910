namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>How a unit reaches its target.</summary>
public enum AttackType
{
    None,
    Melee,
    Ranger,
}
