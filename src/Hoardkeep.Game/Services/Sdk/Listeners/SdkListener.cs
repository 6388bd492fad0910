namespace Hoardkeep.Game.Services.Sdk.Listeners;

/// <summary>Hears the ad library: each callback logs a line and raises an event, on the library's thread.</summary>
public abstract class SdkListener(string javaInterface) : JavaProxy(javaInterface)
{
    protected static void Report(string line, Action? handlers)
    {
        Log.Info(line);
        handlers?.Invoke();
    }

    protected static void Report<T>(string line, Action<T>? handlers, T argument) =>
        Report(line, () => handlers?.Invoke(argument));

    protected static void Report(string line, Action<int, string?>? handlers, int code, string? msg) =>
        Report(line, () => handlers?.Invoke(code, msg));

    protected static void Report(string line, Action<string, int, string?>? handlers, string tag, int code,
        string? msg) =>
        Report(line, () => handlers?.Invoke(tag, code, msg));
}
