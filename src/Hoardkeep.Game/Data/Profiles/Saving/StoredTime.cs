namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>The cheat-resistant clock in the form that saves hold: whole seconds since the start of 2015.</summary>
public static class StoredTime
{
    public static int Now => (int)TimeUtils.ConvertToTimeInSecond(Clock.SteadyNow);

    public static int LastMidnight => (int)TimeUtils.GetMidnightTimeOfDate(Clock.SteadyNow);

    public static int NextMidnight => LastMidnight + TimeUtils.secondsPerDay;

    /// <summary>The seconds since a moment; 0 when the clock has been set back to before it.</summary>
    public static int Since(int moment) => int.CreateSaturating(Math.Max(0, (long)Now - moment));

    public static bool IsDayOver(int midnight) => Since(midnight) > TimeUtils.secondsPerDay;
}
