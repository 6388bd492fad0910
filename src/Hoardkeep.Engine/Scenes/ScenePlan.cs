namespace Hoardkeep.Engine.Scenes;

/// <summary>A scene that can be loaded: its name and its root objects, in the order they are created.</summary>
public sealed record ScenePlan(string Name, Func<IEnumerable<SceneObject>> Build);
