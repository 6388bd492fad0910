/*
 * Counts t through the delay and then through the duration, calling TimeUpdated for subclasses to
 * draw each step. They pass their timing to SetTiming before a launch, as nothing else arms the
 * delay.
 */
namespace Quillane.Process;

/// <summary>The timing of a reusable animation: an optional delay, a fixed time, then a completion action.</summary>
public abstract class DelayedProcess : Process
{
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;

    /// <summary>The seconds counted in the current phase.</summary>
    public float t { get; private set; }

    protected float Duration { get; private set; }

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        t += dt;
        if (isDelaying)
        {
            isDelaying = t < delay;
            // Time beyond the delay is dropped: with a delay of 0.5 and ticks of 0.3, t reaches
            // 0.6 and restarts at 0.
            if (!isDelaying)
                t = 0;
        }
        else if (t >= Duration)
        {
            Terminate();
        }
        else
        {
            TimeUpdated();
        }
    }

    public override void Pause(bool isPause) { }

    public override void OnTerminate()
    {
        // Set to the exact end so that the last step draws the final value before the completion
        // action runs.
        t = Duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    public virtual void Reset() => t = 0;

    public abstract void TimeUpdated();

    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        Duration = duration;
        this.delay = delay;
        this.onCompletedAction = onCompletedAction;
        isDelaying = delay > 0;
        Attached.Clear();
    }
}
