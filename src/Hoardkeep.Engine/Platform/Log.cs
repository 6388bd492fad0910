namespace Hoardkeep.Engine.Platform;

/// <summary>The game's log; the host decides where its lines go.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback; an exception in it is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <summary>The same without a closure, for callbacks that run every frame.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message) => Runtime.Setup.LogSink?.Invoke(level, message);
}
