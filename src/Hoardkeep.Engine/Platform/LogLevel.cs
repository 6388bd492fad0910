namespace Hoardkeep.Engine.Platform;

/// <summary>How much a log line matters. Only <see cref="Exception"/> means that the code went wrong.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
