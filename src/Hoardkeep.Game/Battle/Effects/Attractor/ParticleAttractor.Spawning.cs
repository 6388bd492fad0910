/*
 * Launches parts from a pool in bursts, either shown together or one each frame. OnCreated finds
 * or makes the pool; a burst then takes parts from it, places them, queues them as active and
 * starts their scripts. As each script completes, DoComplete returns a part to the pool. A burst
 * ends when the launching is over, not when the parts have arrived.
 */
namespace Hoardkeep.Game.Battle.Effects.Attractor;

public sealed partial class ParticleAttractor
{
    private ParticleAttractorPool _particleAttractorPool = null!;
    private ParticlePartData _particlePartData = null!;

    protected override void OnCreated()
    {
        _particlePartData = new ParticlePartData(SpawnImage);
        _particleAttractorPool = ParticleAttractorPool.Instance ?? CreatePool();
    }

    protected override void OnFirstFrame()
    {
        if (SpawnMode == ParticleSpawnMode.OneFrame)
            Run(SpawnParticlesToPool(SpawnAmount));
    }

    private ParticleAttractorPool CreatePool()
    {
        var holder = new Widget("UIParticleAttractor_Pool") { Order = Widget.Order };
        holder.SetParent(Owner.Parent);
        // Set after the parent, because the position is stored as an offset from an anchor point
        // in the parent's box.
        holder.LocalPosition = Owner.LocalPosition;
        return holder.Add(new ParticleAttractorPool());
    }

    private IEnumerator<Wait> SpawnParticlesToPool(int amount)
    {
        // Adds at most one part a frame, which spreads the cost of creating them, and none while
        // the pool already holds enough.
        for (var i = 0; i < amount; i++)
        {
            if (_particleAttractorPool.GetPooledObjCount() < amount)
                _particleAttractorPool.AddObjToPooledQueue(_particleAttractorPool.CreateObj());
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> SpawnParticlesInOneFrame()
    {
        BeginBurst();
        OnBeforePlay?.Invoke();
        for (var i = 0; i < SpawnAmount; i++)
            Launch();
        yield return Wait.NextFrame;

        // Launch leaves parts inactive, so the whole burst appears at once, a frame after it was
        // prepared.
        foreach (var part in _particleAttractorPool.GetActiveQueue())
            part.Active = true;
        EndBurst();
    }

    private IEnumerator<Wait> SpawnParticlesInSeveralFrames()
    {
        BeginBurst();
        for (var i = 0; i < SpawnAmount; i++)
        {
            Launch().Active = true;
            yield return Wait.NextFrame;
        }

        EndBurst();
    }

    private void BeginBurst()
    {
        IsActiveProcess = true;
        OnBeforePlay_Action?.Invoke();
    }

    /// <summary>
    /// Both handlers are cleared after they are called, so they must be set again for each burst.
    /// OnBeforePlay_Action is kept.
    /// </summary>
    private void EndBurst()
    {
        OnAfterPlay_Action?.Invoke();
        OnAfterPlay?.Invoke();
        (OnAfterPlay_Action, OnAfterPlay, IsActiveProcess) = (null, null, false);
    }

    private Image Launch()
    {
        var part = _particleAttractorPool.CreateOrGetPooledObj();
        InitParticleObject(part);
        _particleAttractorPool.AddObjToActiveQueue(part);
        GenerateSequences(part).OnComplete(DoComplete);
        return part;
    }

    /// <summary>
    /// A pooled part may still carry the look of its last flight, so this must come before its new
    /// script is built.
    /// </summary>
    private void InitParticleObject(Image part)
    {
        part.Sized(PartSize).Turned(0).Tinted(Color.White).Sprite = _particlePartData.Sprite;
        part.Position = CentreOf(SourceTransform) + new Vector3(Scatter(), Scatter(), 0);

        // Drawn separately for each axis, so parts start within a square around the source: a
        // SpawnRange of 30 makes it 60 wide.
        float Scatter() => Chance.Decor.Range(-SpawnRange, SpawnRange);
    }

    // It is the oldest flying part that is put away, so a script looks right only if its parts end in order.
    private void DoComplete()
    {
        _particleAttractorPool.AddObjToPooledQueue(_particleAttractorPool.GetActiveObj().Inactive());
        // Cleared after the first part to finish: in a burst of ten, handlers set beforehand hear
        // one arrival.
        OnParticleDone_Action?.Invoke();
        OnParticleDone?.Invoke();
        (OnParticleDone_Action, OnParticleDone) = (null, null);
    }
}
