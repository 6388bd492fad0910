namespace Hoardkeep.Engine.Platform.Java;

/// <summary>The bridge where there is no Java side: calls do nothing, and every answer is no.</summary>
public sealed class NoJava : IJavaBridge, IJavaObject
{
    public IJavaObject Create(string className) => this;

    public IJavaObject CallStatic(string className, string method) => this;

    public void Call(string method, params object[] arguments) { }

    public bool Ask(string method, params object[] arguments) => false;
}
