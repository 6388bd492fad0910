namespace Hoardkeep.Engine.Timing;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    /// <summary>A length of time until it is yielded, so that one wait can serve many times; then a moment.</summary>
    internal double Due { get; }

    internal object? Subject { get; }

    internal bool IsOver => Kind switch
    {
        WaitKind.Seconds => Time.Elapsed >= Due,
        WaitKind.RealSeconds => Time.RealElapsed >= Due,
        WaitKind.Condition => ((Func<bool>)Subject!)(),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    internal Wait Begun() => Kind switch
    {
        WaitKind.Seconds => new(Kind, Time.Elapsed + Due),
        WaitKind.RealSeconds => new(Kind, Time.RealElapsed + Due),
        _ => this,
    };
}
