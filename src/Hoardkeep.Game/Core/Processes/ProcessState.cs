namespace Quillane.Process;

/// <summary>Where a process stands in its life.</summary>
public enum ProcessState
{
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}
