using System.Reflection;

namespace Hoardkeep.Engine.Platform.Java;

/// <summary>Stands for a Java interface, by its full name, with a public method for each of its own.</summary>
public abstract class JavaProxy(string interfaceName)
{
    /// <summary>A call from the Java side: runs the method of that name, on the caller's thread.</summary>
    public void Invoke(string method, params object?[] arguments)
    {
        var target = GetType().GetMethod(method) ?? throw new MissingMethodException(interfaceName, method);
        target.Invoke(this, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}
