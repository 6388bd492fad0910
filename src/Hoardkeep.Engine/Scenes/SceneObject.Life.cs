namespace Hoardkeep.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Active, under active parents, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times it came to life, which tells a routine that its object was off in between.</summary>
    internal int LiveSpell { get; private set; }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshLife();
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Link(null, null);
    }

    /// <summary>Settles <see cref="IsLive"/> below this object, before any component hears of the change.</summary>
    internal bool MarkLive()
    {
        var isLive = Active && !IsDestroyed && (Parent?.IsLive ?? Home is not null);
        if (isLive == IsLive)
            return false;
        IsLive = isLive;
        if (isLive)
            LiveSpell++;
        foreach (var child in children)
            child.MarkLive();
        return true;
    }

    // Indexed loops, because a component may add components and children as it is created.
    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (child.Parent != this)
                i--;
        }
    }

    private void RefreshLife()
    {
        if (MarkLive())
            RefreshComponents();
    }
}
