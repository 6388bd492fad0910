namespace Quillane.Process;

/// <summary>Moves a number at a steady speed until it is within <c>epsilon</c> of its end. Nothing clamps it.</summary>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    protected float end = end;
    protected float speed = speed;

    public event Action<float>? TimeUpdateCallback;

    public float Current { get; protected set; } = start;

    public override void Update(float dt)
    {
        if (MathF.Abs(Current - end) <= epsilon)
        {
            Terminate();
            return;
        }

        Current += speed * dt;
        TimedUpdate();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate()
    {
        Current = end;
        TimedUpdate();
    }

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
