/*
 * Converts between DateTime and a count of seconds, finds weekdays and writes countdowns. Setup
 * stores how far the server's clock is ahead of the device's, and GetCurrentDateTime adds that
 * lead to the device's time. The other getters for the present build on that method, so Setup must
 * run before they can follow the server. The lead and the text builder are held per run.
 */
using System.Text;

namespace Quillane.Utils;

/// <summary>Stored time (whole seconds since 2015 began, on the local wall clock), weeks and countdown texts.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86400;
    public const int secondPerWeek = secondsPerDay * 7;

    /// <summary>
    /// The subtraction from this date ignores DateTimeKind, so times passed in must already be
    /// local; a UTC time would be off by the zone's offset.
    /// </summary>
    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    private static readonly PerRun<int> serverLead = new();
    private static readonly PerRun<StringBuilder> strBuilder = new(() => new());

    public static int deltaSecondsWithServer => serverLead.Value;

    /// <summary>
    /// Measures against the raw device clock, so a second call replaces the lead instead of adding
    /// to it. With the server at 1000 and the device at 990 the lead is 10.
    /// </summary>
    public static void Setup(int currentTimeServer) =>
        serverLead.Value = currentTimeServer - (int)ConvertToTimeInSecond(Clock.DeviceNow);

    /// <summary>
    /// Integer division drops the fraction of a second.
    /// </summary>
    public static long ConvertToTimeInSecond(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static long ConvertToTimeInSecondLong(DateTime time) => ConvertToTimeInSecond(time);

    public static DateTime ConvertToDateTime(int timeSecond) => ConvertToDateTimeLong(timeSecond);

    public static DateTime ConvertToDateTimeLong(long timeSecond) => Jan1st2015.AddSeconds(timeSecond);

    public static long GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    /// <summary>Now by the device's clock, which the player can set; most callers want the steady one.</summary>
    public static DateTime GetCurrentDateTime() => Clock.DeviceNow.AddSeconds(deltaSecondsWithServer);

    public static long GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    /// <summary>
    /// An int has room for about 68 years of seconds after the epoch.
    /// </summary>
    public static int GetCurrentTimeInSecond() => (int)ConvertToTimeInSecond(GetCurrentDateTime());

    public static long GetCurrentTimeInMilisecond() => (long)(GetCurrentDateTime() - Jan1st2015).TotalMilliseconds;

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>
    /// Takes 0 for Sunday to 6 for Saturday; other numbers give an empty text.
    /// </summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>The first such weekday after <paramref name="from"/>, counting Sunday as 0.</summary>
    public static DateTime NextDayOfWeek(DateTime from, int dayOfWeek)
    {
        // From Wednesday (3) to Monday (1) is -2, so 5 days on; the same weekday gives 0, so a
        // full week on.
        var days = dayOfWeek - (int)from.DayOfWeek;
        return from.AddDays(days > 0 ? days : days + 7);
    }

    /// <summary>That weekday of the same week, counting Monday as 1 and Sunday as 7.</summary>
    public static DateTime GetThisWeekDay(DateTime currentDate, int dow) =>
        currentDate.AddDays(dow - (currentDate.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)currentDate.DayOfWeek));

    /// <summary>
    /// Moves to the next Monday-based week, not to the nearest such day: from a Monday, Sunday (7)
    /// lies 13 days ahead.
    /// </summary>
    public static DateTime GetNextWeekDay(DateTime currentDate, int dow) => GetThisWeekDay(currentDate, dow).AddDays(7);

    public static DateTime GetPreviousWeekDay(DateTime currentDate, int dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(-7);

    /// <summary>
    /// Counts Sunday as 0. The added 7 keeps the remainder from going negative: with Monday (1) as
    /// the start, a Sunday goes back (7 + 0 - 1) % 7 = 6 days.
    /// </summary>
    public static DateTime StartOfWeek(DateTime dt, int startOfWeek) =>
        dt.Date.AddDays(-((7 + (int)dt.DayOfWeek - startOfWeek) % 7));

    /// <summary>The two largest units above zero: "1d:2h", "5m 30s". A lone "1h:" keeps its colon.</summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds <= 0)
            return "0s";

        // Hours, minutes and seconds are what is left over from the larger unit: 93784 splits into
        // 1 day, 2 hours, 3 minutes and 4 seconds, and is written "1d:2h".
        var (days, hours, minutes, seconds) = (timeInSeconds / secondsPerDay, timeInSeconds / secondsPerHour % 24,
            timeInSeconds / secondsPerMinute % 60, timeInSeconds % 60);
        var text = strBuilder.Value.Clear();
        if (days > 0)
            text.Append(days).Append("d:");
        if (hours > 0)
        {
            text.Append(hours).Append('h');
            if (days > 0)
                return text.ToString();
            text.Append(':');
        }

        if (minutes > 0)
        {
            text.Append(minutes).Append('m');
            if (days > 0 || hours > 0)
                return text.ToString();
            text.Append(' ');
        }

        // Reached only while fewer than two units are written. Units of zero are skipped, so 3605
        // gives "1h:5s".
        if (seconds > 0)
            text.Append(seconds).Append('s');
        return text.ToString();
    }
}
