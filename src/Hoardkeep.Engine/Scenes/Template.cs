namespace Hoardkeep.Engine.Scenes;

/// <summary>The recipe for an object that is made many times. Each template has one pool.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private readonly PerRun<Pool> pool = new(() => new(build));

    public string Name => name;

    public Pool Pool => pool.Value;

    /// <summary>A new loose object, outside the pool.</summary>
    public SceneObject Build() => build();
}
