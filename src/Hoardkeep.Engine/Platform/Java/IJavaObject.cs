namespace Hoardkeep.Engine.Platform.Java;

/// <summary>An object on the Java side, for any thread. It takes integers, doubles, strings and proxies.</summary>
public interface IJavaObject
{
    void Call(string method, params object[] arguments);

    /// <summary>Calls a method that answers yes or no.</summary>
    bool Ask(string method, params object[] arguments);
}
