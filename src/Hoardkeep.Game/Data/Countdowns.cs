namespace Hoardkeep.Game.Data;

/// <summary>Runs countdowns on the game's process manager.</summary>
public static class Countdowns
{
    /// <summary>Starts it towards zero, or starts it over. The first value is reported inside this call.</summary>
    public static void Launch(this WholeSecondCountDown countdown, int seconds)
    {
        countdown.SetInfo(seconds, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(countdown);
    }
}
