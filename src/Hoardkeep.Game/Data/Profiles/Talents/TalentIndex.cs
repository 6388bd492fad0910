namespace Hoardkeep.Game.Data.Profiles.Talents;

/// <summary>The statistic that a talent raises.</summary>
public enum TalentIndex
{
    None,
    DamageAttack,
    Speed,
}
