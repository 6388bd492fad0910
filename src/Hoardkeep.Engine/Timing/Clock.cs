namespace Hoardkeep.Engine.Timing;

/// <summary>The local date and time.</summary>
public static class Clock
{
    private static readonly PerRun<(DateTime Time, long Stamp)> Launch = new();

    /// <summary>The device's clock, which the player can set.</summary>
    public static DateTime DeviceNow => Runtime.Setup.Clock.GetLocalNow().DateTime;

    /// <summary>The time at launch plus what has really passed since, whatever the device's clock says.</summary>
    public static DateTime SteadyNow => Launch.Value.Time + Runtime.Setup.Clock.GetElapsedTime(Launch.Value.Stamp);

    internal static void Start() => Launch.Value = (DeviceNow, Runtime.Setup.Clock.GetTimestamp());
}
