namespace Hoardkeep.Game.Data.Profiles.Talents;

/// <summary>One talent's level, with the percent that applies in play and the one that is shown.</summary>
public sealed class TalenInfo
{
    public TalentType TalentType;
    public int Level;
    public int PercentReal;
    public int PercentFake;

    /// <summary>
    /// Reads the stored row of a talent. Each level adds the same percent, so a lost level is told by the percent
    /// applied, and a lost percent by the level.
    /// </summary>
    internal static TalenInfo Read(SavedRecord stored, TalentConfig talent)
    {
        var real = stored.Peek(nameof(PercentReal), Saved.IsCount);
        var level = stored.Int(nameof(Level), talent.ShowReal > 0 && real > 0 ? Math.Max(1, real.Value / talent.ShowReal) : 1, Saved.IsLevel);
        return new TalenInfo
        {
            TalentType = stored.Enum(nameof(TalentType), talent.TalentType, type => type == talent.TalentType),
            Level = level,
            PercentReal = stored.Int(nameof(PercentReal), Saturating.Multiply(level, talent.ShowReal), Saved.IsCount),
            PercentFake = stored.Int(nameof(PercentFake), Saturating.Multiply(level, talent.ShowFake), Saved.IsCount),
        };
    }
}
