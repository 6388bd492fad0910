namespace Quillane.Singletons;

/// <summary>Names the template that a component is made from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateAttribute(string name, bool persistent = false) : Attribute
{
    public string Name => name;

    public bool Persistent => persistent;
}
