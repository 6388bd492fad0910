namespace Hoardkeep.Game.Screens.Army.Talents;

/// <summary>Whether the talent screen's video button may be used.</summary>
public enum TalentVideoType
{
    None,
    Avaiable,
}
