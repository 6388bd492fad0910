namespace Hoardkeep.Engine.Tweens;

/// <summary>Tweens and calls on one timeline. Each keeps its own ease.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;

    private protected override float Length => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(length, tween);

    public Sequence Then(Action call) => At(length, call);

    public Sequence At(float time, Action call) => At(time, new Sequence().OnComplete(call));

    public Sequence At(float time, Tween tween)
    {
        tween.Rewind();
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        length = Math.Max(length, time + tween.TotalLength);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Show(float progress, Ease curve)
    {
        foreach (var (start, tween) in steps)
        {
            // At the end every step is finished outright, whatever rounding has left of it.
            if (IsPlaying)
                tween.Seek(progress >= 1 ? tween.TotalLength : progress * length - start);
        }
    }

    private protected override void EndLoop()
    {
        Show(1, Ease.Linear);
        RewindSteps();
    }

    private void RewindSteps()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
