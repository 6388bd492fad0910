namespace Hoardkeep.Engine.Timing;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
