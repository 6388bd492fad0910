namespace Quillane.Process;

/// <summary>A component that drives a process manager of its own with the frame time.</summary>
public sealed class ProcessRythmer : Component
{
    public bool useOrmletTime = true;

    public ProcessManager ProcessManager { get; } = new();

    protected override void OnFrame()
    {
        if (useOrmletTime)
            ProcessManager.UpdateProcesses(Time.Delta);
    }
}
