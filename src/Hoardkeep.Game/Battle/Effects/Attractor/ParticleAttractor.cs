/*
 * Holds the settings of one burst and starts it as a routine. Callers chain the setters that go
 * through Set, then call a spawn method. Spawn runs whatever the settings hold, while
 * InvokeSafeSpawn runs only if the attractor was armed with IsSetupAttractor, and disarms it
 * first. SpawnMode decides which of the two spawning routines is run.
 */
namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>A burst of small pictures that appear round a source and fly by a script, usually to a counter.</summary>
public sealed partial class ParticleAttractor(Sprite image) : View
{
    public ParticleSpawnMode SpawnMode;
    public Widget SourceTransform = null!;
    public Widget DestinationTransform = null!;
    public Sprite SpawnImage = image;
    public int SpawnAmount;
    public float SpawnRange;

    /// <summary>From 1 on, every step takes up to twice its time.</summary>
    public float DurationRandomRange;

    public IReadOnlyList<ScenarioAction> ScenarioList = [];
    public IReadOnlyList<Vector3> Points = [];

    /// <summary>Arms the next safe burst.</summary>
    public bool IsSetupAttractor;

    public bool IsActiveProcess;

    // Reserved: nothing reads these
    public bool IsParticleVisible;
    public bool IsDrawEnable;
    public Widget? DestinationTargetTransform;
    public Vector2 DestinationTargetOffset;
    public Canvas? RenderCanvas;

    /// <summary>
    /// Each of these holds what its setter last stored, so a second call replaces the first; the
    /// events below gather handlers instead.
    /// </summary>
    public Action? OnBeforePlay_Action;
    public Action? OnParticleDone_Action;
    public Action? OnAfterPlay_Action;

    public event Action? OnBeforePlay;

    public event Action? OnParticleDone;

    public event Action? OnAfterPlay;

    public ParticleAttractor SetSourceTransform(Widget source) => Set(out SourceTransform, source);

    public ParticleAttractor SetDestinationTransform(Widget destination) => Set(out DestinationTransform, destination);

    public ParticleAttractor SetSpawnImage(Sprite sprite) => Set(out SpawnImage, sprite);

    public ParticleAttractor SetOnBeforePlayEvent(Action action) => Set(out OnBeforePlay_Action, action);

    public ParticleAttractor SetOnParticleDoneEvent(Action action) => Set(out OnParticleDone_Action, action);

    public ParticleAttractor SetOnAfterPlayEvent(Action action) => Set(out OnAfterPlay_Action, action);

    public void SetSpawnAmount(int amount) => SpawnAmount = amount;

    public void SetAttractorSetupState(bool value) => IsSetupAttractor = value;

    public void SetAsActive() => IsActiveProcess = true;

    public void SetAsDeactivated() => IsActiveProcess = false;

    /// <summary>
    /// Any mode other than OneFrame takes the routine that spreads over several frames.
    /// </summary>
    public void Spawn() =>
        Run(SpawnMode == ParticleSpawnMode.OneFrame ? SpawnParticlesInOneFrame() : SpawnParticlesInSeveralFrames());

    public void TestSpawn() => Spawn();

    public ParticleAttractor InvokeSpawn()
    {
        Spawn();
        return this;
    }

    /// <summary>
    /// Returns the attractor whether or not a burst began, so a caller cannot tell from the result.
    /// Without an argument the present source is used.
    /// </summary>
    public ParticleAttractor InvokeSafeSpawn(Widget? sourcePosition = null)
    {
        SafeSpawn(sourcePosition ?? SourceTransform);
        return this;
    }

    private void SafeSpawn(Widget sourceTransform)
    {
        if (!IsSetupAttractor)
            return;

        // Disarmed before spawning, so a second call does nothing until someone arms it again.
        IsSetupAttractor = false;
        // The given source replaces SourceTransform for later bursts too.
        SetSourceTransform(sourceTransform).Spawn();
    }

    /// <summary>
    /// The out parameter lets one helper assign any of the fields and still return the attractor
    /// for chaining.
    /// </summary>
    private ParticleAttractor Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
