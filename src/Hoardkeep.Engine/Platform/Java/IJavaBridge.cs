namespace Hoardkeep.Engine.Platform.Java;

/// <summary>The Java side of the app, or whatever a host puts in its place.</summary>
public interface IJavaBridge
{
    /// <summary>A new object of the class with this fully qualified name.</summary>
    IJavaObject Create(string className);

    /// <summary>What a static method without arguments returns.</summary>
    IJavaObject CallStatic(string className, string method);
}

/// <summary>An object on the Java side, for any thread. It takes integers, doubles, strings and proxies.</summary>
public interface IJavaObject
{
    void Call(string method, params object[] arguments);

    /// <summary>Calls a method that answers yes or no.</summary>
    bool Ask(string method, params object[] arguments);
}
