namespace Hoardkeep.Game.Data.Assets.Templates;

/// <summary>The template of every unit class, named like its model.</summary>
public static class UnitTemplates
{
    public static IEnumerable<string> Names { get; } = [.. AssetFiles.NamesIn("models")];

    public static Template Get(string name) => new(name, () => new SceneObject(name));
}
