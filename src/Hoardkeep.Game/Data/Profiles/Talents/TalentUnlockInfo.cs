namespace Hoardkeep.Game.Data.Profiles.Talents;

/// <summary>A newly unlocked talent that the talent screen has yet to present.</summary>
public sealed class TalentUnlockInfo
{
    public TalentType TalentType;
    public bool IsOpen;
}
