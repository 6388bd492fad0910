namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The status effect that a hit may leave behind.</summary>
public enum SpecialAbilityType
{
    None,
    Freeze,
    Slow,
}
