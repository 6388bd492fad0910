namespace Quillane.Process;

/// <summary>Work that a <see cref="ProcessManager"/> advances once a frame until it ends or is cancelled.</summary>
public abstract class Process
{
    /// <summary>Hears that a process has ended.</summary>
    public delegate void OnTerminateCallback();

    /// <summary>Heard when the process ends, never when it is cancelled. Handlers stay from run to run.</summary>
    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; private set; }

    /// <summary>The follow-ups that are launched when this process has ended.</summary>
    public List<Process> Attached { get; } = new(5);

    public abstract void Update(float dt);

    public abstract void Pause(bool isPause);

    public abstract void OnBegin();

    public abstract void OnTerminate();

    /// <summary>Begins again in place, without being listed by a manager.</summary>
    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>Only marks the end: the manager runs the end handling after its next update.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process p) => Attached.Add(p);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();
}
