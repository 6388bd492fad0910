namespace Hoardkeep.Game.Data.Profiles.Talents;

/// <summary>One talent's level, with the percent that applies in play and the one that is shown.</summary>
public sealed class TalenInfo
{
    public TalentType TalentType;
    public int Level;
    public int PercentReal;
    public int PercentFake;
}
