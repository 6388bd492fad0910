/*
 * Brings root objects to life as a group, and destroys them as one.
 */
namespace Hoardkeep.Engine.Scenes;

/// <summary>A loaded scene.</summary>
internal sealed class Scene(string name)
{
    public string Name => name;

    public List<SceneObject> Roots { get; } = [];

    public void Open(IEnumerable<SceneObject> objects)
    {
        var roots = objects.ToArray();
        // Every root is live before any component is refreshed, so creation callbacks never run in
        // a half-live scene.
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
