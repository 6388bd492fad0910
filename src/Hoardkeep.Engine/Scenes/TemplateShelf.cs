namespace Hoardkeep.Engine.Scenes;

/// <summary>The templates that can be asked for by name.</summary>
public static class TemplateShelf
{
    private static readonly PerRun<Dictionary<string, Template>> Templates = new(() => []);

    public static void Add(Template template) => Templates.Value[template.Name] = template;

    public static Template? Find(string name) => Templates.Value.GetValueOrDefault(name);
}
