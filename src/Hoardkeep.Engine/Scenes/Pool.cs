namespace Hoardkeep.Engine.Scenes;

/// <summary>Hands out a template's objects and takes them back, making a new one only when none is idle.</summary>
public sealed class Pool(Func<SceneObject> build)
{
    private readonly Queue<SceneObject> idle = [];
    private readonly HashSet<SceneObject> lent = [];

    /// <summary>An active, unturned object at a position local to its parent.</summary>
    public SceneObject Take(Vector3 position, SceneObject? parent = null)
    {
        var taken = NextIdle() ?? build();
        taken.Active = false;
        taken.SetParent(parent);
        taken.LocalPosition = position;
        taken.LocalRotation = Quaternion.Identity;
        lent.Add(taken);
        taken.Active = true;
        return taken;
    }

    /// <summary>Deactivates an object and keeps it for later. Returning it twice does no harm.</summary>
    public void Return(SceneObject returned)
    {
        returned.Active = false;
        if (lent.Remove(returned))
            idle.Enqueue(returned);
    }

    private SceneObject? NextIdle()
    {
        while (idle.TryDequeue(out var candidate))
        {
            if (!candidate.IsDestroyed)
                return candidate;
        }

        return null;
    }
}
