namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>The parts that all attractors share: the idle ones and the flying ones, each oldest first.</summary>
public sealed class ParticleAttractorPool : Component
{
    private static readonly PerRun<ParticleAttractorPool?> Current = new();

    private readonly Queue<Image> _pooledObjects = [];
    private readonly Queue<Image> _activeObjects = [];

    public static ParticleAttractorPool? Instance => Current.Value is { IsDestroyed: false } pool ? pool : null;

    /// <summary>A part at scale 0, so that it is not seen until a step scales it.</summary>
    public Image CreateOrGetPooledObj() => (GetPooledObjCount() > 0 ? GetPooledObj() : CreateObj()).Scaled(0);

    public Image CreateObj() =>
        Owner.AddChild(new Image { Name = $"ParticlePart_{GetPooledObjCount() + GetActiveObjCount()}" }.Inactive());

    public void AddObjToPooledQueue(Image obj) => _pooledObjects.Enqueue(obj);

    public void AddObjToActiveQueue(Image obj) => _activeObjects.Enqueue(obj);

    public Image GetPooledObj() => _pooledObjects.Dequeue();

    public Image GetActiveObj() => _activeObjects.Dequeue();

    public int GetPooledObjCount() => _pooledObjects.Count;

    public int GetActiveObjCount() => _activeObjects.Count;

    public Queue<Image> GetPooledQueue() => _pooledObjects;

    public Queue<Image> GetActiveQueue() => _activeObjects;

    protected override void OnCreated() => Current.Value = this;
}
