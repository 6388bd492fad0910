namespace Hoardkeep.Engine.Scenes;

/// <summary>
/// Behaviour on a scene object. Its life: created, enabled, first frame, every frame, disabled, destroyed.
/// It is created when its object is live for the first time.
/// </summary>
public abstract class Component
{
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True for what has to go on over the paused game.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    internal bool HadFirstFrame { get; set; }

    /// <summary>Starts a routine, whose first step runs inside this call.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Runs an action later, unless the object is deactivated before.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Takes this component, alone, off its object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(() => Owner.Remove(this));

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Refresh()
    {
        if (!isCreated && Owner.IsLive && !IsDestroyed)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        var shouldRun = Enabled && Owner.IsLive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Lifecycle.Track(this);
        if (shouldRun)
            Log.Guard(this, static component => component.OnEnabled());
        else
            Log.Guard(this, static component => component.OnDisabled());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }
}
