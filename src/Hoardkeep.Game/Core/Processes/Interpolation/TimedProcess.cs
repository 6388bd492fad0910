/*
 * Adds up frame time and offers it as a portion of the duration. Nothing sets t back, so an
 * instance serves one run.
 */
namespace Quillane.Process;

/// <summary>A process that runs for a fixed time.</summary>
public class TimedProcess(float duration) : Process
{
    public float t { get; private set; }

    public float TimePortion => t / duration;

    public override void Update(float dt)
    {
        t += dt;
        if (t >= duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate()
    {
        // Drops the last frame's overshoot, making TimePortion exactly 1.
        t = duration;
        TimeUpdated();
    }

    public virtual void TimeUpdated() { }
}
