namespace Quillane.Process;

/// <summary>Counts down by one for each full second of frame time, reporting every new value.</summary>
public abstract class WholeSecondCountDown(int startNumber, int endNumber) : Process
{
    private int startNumber = startNumber;
    private float timer;

    /// <summary>Hears the seconds that are left.</summary>
    public delegate void OnTimeUpdate(int current);

    /// <summary>Hears the start value during the launch, then one value a second.</summary>
    public event OnTimeUpdate? TimeUpdateCallback;

    public int Current { get; set; }

    protected int EndNumber { get; private set; } = endNumber;

    public void SetInfo(int startNumber, int endNumber)
    {
        this.startNumber = startNumber;
        EndNumber = endNumber;
    }

    public override void OnBegin()
    {
        timer = 0;
        Current = startNumber;
        TimedUpdate();
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < 1)
            return;

        // The end is marked before the handlers hear the value, so that one which fails cannot keep it running.
        Current--;
        if (Current <= EndNumber)
            Terminate();
        else
            timer = 0;
        TimedUpdate();
    }

    public override void OnTerminate() => Current = EndNumber;

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
