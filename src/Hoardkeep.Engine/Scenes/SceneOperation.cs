namespace Hoardkeep.Engine.Scenes;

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
