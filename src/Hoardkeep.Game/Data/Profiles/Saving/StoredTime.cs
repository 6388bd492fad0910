namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// The cheat-resistant clock in the form that saves hold: whole seconds since the start of 2015. A device clock found
/// behind the last save by no more than a journey can set a local clock back is taken to be that far behind for the
/// whole run, as a clock set back a day is: the run goes on from the saved time, and nothing counts twice. Further
/// behind, it is the save's time that can't be right, and a stored moment later than now counts as now.
/// </summary>
public static class StoredTime
{
    /// <summary>
    /// The furthest that a device clock may be behind the last save and still be taken to be slow: as far as the first
    /// time zone is ahead of the last.
    /// </summary>
    public const int LongestLag = 26 * TimeUtils.secondsPerHour;

    private static readonly PerRun<int> Lag = new();

    public static int Now => int.CreateSaturating(ClockNow + Lag.Value);

    public static int LastMidnight =>
        (int)TimeUtils.GetMidnightTimeOfDate(Clock.SteadyNow.AddSeconds(Lag.Value));

    public static int NextMidnight => LastMidnight + TimeUtils.secondsPerDay;

    private static long ClockNow => TimeUtils.ConvertToTimeInSecond(Clock.SteadyNow);

    /// <summary>The seconds since a moment; 0 when the clock has been set back to before it.</summary>
    public static int Since(int moment) => int.CreateSaturating(Math.Max(0, (long)Now - moment));

    public static bool IsDayOver(int midnight) => Since(midnight) > TimeUtils.secondsPerDay;

    /// <summary>
    /// Sets the clock of this run by the time of the last save, and answers that time as it counts: never later
    /// than now. Called once the save is read; a lost time leaves the device clock as it is.
    /// </summary>
    public static int FollowLastSave(int? lastSave)
    {
        var ahead = (long)(lastSave ?? 0) - ClockNow;
        Lag.Value = ahead is > 0 and <= LongestLag ? (int)ahead : 0;
        return lastSave is { } time ? AtMost(time, Now) : Now;
    }

    /// <summary>A stored moment that lies past the latest one the game could have stored counts as now.</summary>
    public static int AtMost(int moment, int latest) => moment > latest ? Math.Min(Now, latest) : moment;
}
