namespace Hoardkeep.Engine.Scenes;

/// <summary>A node of a scene: a place, children and components. Nothing on it runs until it is in a scene.</summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene in which this object is a root.</summary>
    internal Scene? Home { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The components of a kind on this object and all below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAllBelow<T>() =>
        components.OfType<T>().Concat(children.SelectMany(child => child.GetAllBelow<T>()));

    /// <summary>Keeps the local position, rotation and scale. With no parent it is a root of the main scene.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || Home is not null)))
            return;

        Link(parent, parent is null ? Stage.Main : null);
        RefreshLife();
    }

    public override string ToString() => Name;

    internal void Link(SceneObject? parent, Scene? home)
    {
        Parent?.children.Remove(this);
        Home?.Roots.Remove(this);
        (Parent, Home) = (parent, home);
        parent?.children.Add(this);
        home?.Roots.Add(this);
    }

    internal void Remove(Component component)
    {
        component.End();
        components.Remove(component);
    }
}
