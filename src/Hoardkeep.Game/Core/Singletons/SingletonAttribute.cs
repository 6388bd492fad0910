namespace Quillane.Singletons;

/// <summary>Names a singleton's template, and says whether its object survives scene loads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string _name, bool _isDontDestroy = false) : Attribute
{
    public string Name => _name;

    public bool IsDontDestroy => _isDontDestroy;
}
