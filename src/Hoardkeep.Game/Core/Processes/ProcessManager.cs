namespace Quillane.Process;

/// <summary>Holds the running processes, advances them, and passes on the game's pause and resume.</summary>
public sealed class ProcessManager
{
    private readonly List<Process> processes = new(100);
    private readonly List<Process> toRemove = new(20);
    private readonly List<Process> toStart = new(20);

    /// <summary>Lists the process and begins it at once. One that is still listed begins again in its place.</summary>
    public void LaunchProcess(Process p)
    {
        toRemove.Remove(p);
        if (!processes.Contains(p))
            processes.Add(p);
        p.Start();
    }

    public void UpdateProcesses(float dt)
    {
        // By index: a process that a handler launches is advanced in this same tick. A handler that fails costs only
        // its own call: the others still tick, and an ended process still leaves the list.
        for (var i = 0; i < processes.Count; i++)
        {
            var process = processes[i];
            Log.Guard((process, dt), static step => step.process.Update(step.dt));
            if (process.State == ProcessState.CANCELLED)
                CancelProcess(process);
            else if (process.State == ProcessState.TERMINATED)
                TerminateProcess(process);
        }

        UpdateProcessList();
    }

    public void PauseProcesses(bool isPause)
    {
        foreach (var process in processes)
        {
            if (process.State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
                Log.Guard((process, isPause), static notice => notice.process.Pause(notice.isPause));
        }
    }

    private void TerminateProcess(Process p)
    {
        Log.Guard(p, static ended => ended.OnTerminate());
        Log.Guard(p, static ended => ended.InvokeTerminateCallback());
        if (p.State == ProcessState.TERMINATED)
            toRemove.Add(p);
        toStart.AddRange(p.Attached);
    }

    private void CancelProcess(Process p) => toRemove.Add(p);

    private void UpdateProcessList()
    {
        foreach (var process in toRemove)
            processes.Remove(process);
        toRemove.Clear();

        foreach (var process in toStart)
            LaunchProcess(process);
        toStart.Clear();
    }
}
