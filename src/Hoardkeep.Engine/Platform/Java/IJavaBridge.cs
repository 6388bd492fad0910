namespace Hoardkeep.Engine.Platform.Java;

/// <summary>The Java side of the app, or whatever a host puts in its place.</summary>
public interface IJavaBridge
{
    /// <summary>A new object of the class with this fully qualified name.</summary>
    IJavaObject Create(string className);

    /// <summary>What a static method without arguments returns.</summary>
    IJavaObject CallStatic(string className, string method);
}
