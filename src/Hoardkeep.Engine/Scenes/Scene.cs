namespace Hoardkeep.Engine.Scenes;

/// <summary>A scene that can be loaded: its name and its root objects, in the order they are created.</summary>
public sealed record ScenePlan(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A scene being loaded or unloaded; it is done at the start of the next frame.</summary>
public sealed class SceneOperation
{
    public event Action<SceneOperation>? Completed;

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>A loaded scene.</summary>
internal sealed class Scene(string name)
{
    public string Name => name;

    public List<SceneObject> Roots { get; } = [];

    public void Open(IEnumerable<SceneObject> objects)
    {
        var roots = objects.ToArray();
        foreach (var root in roots)
        {
            root.Link(null, this);
            root.MarkLive();
        }

        foreach (var root in roots)
            root.RefreshComponents();
    }

    public void Close()
    {
        foreach (var root in Roots.ToArray())
            root.DestroyNow();
    }
}
