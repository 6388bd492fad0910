namespace Quillane.Threading;

/// <summary>An action, and the engine time at which it falls due.</summary>
public readonly record struct DelayedQueueItem(float time, Action action);
