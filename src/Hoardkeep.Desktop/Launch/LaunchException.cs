namespace Hoardkeep.Desktop.Launch;

/// <summary>A reason not to start, told to the player in one line.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public const int BadOption = 2;

    public int ExitCode => exitCode;
}
