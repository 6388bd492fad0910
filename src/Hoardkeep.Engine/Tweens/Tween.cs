namespace Hoardkeep.Engine.Tweens;

/// <summary>An animation over time. It plays from the moment it is made, and is shaped by chained calls.</summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private Action? completed;
    private float elapsed;
    private int loop;

    private protected Tween(object? target)
    {
        Target = target;
        Playing.Value.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>What it animates: <see cref="StopAll"/> finds it by this, and it ends when this is destroyed.</summary>
    public object? Target { get; }

    internal float TotalLength => delay + Length * Math.Max(loops, 1);

    private protected abstract float Length { get; }

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Plays a number of times, each from the start.</summary>
    public Tween Repeated(int times = Forever) => Set(ref loops, times);

    /// <summary>Plays a number of times, every second one backwards.</summary>
    public Tween Yoyo(int times = Forever) => Set(ref isYoyo, true).Repeated(times);

    public Tween OnComplete(Action action) => Set(ref completed, completed + action);

    /// <summary>Ends it where it is, without completing.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Playing.Value.Remove(this);
    }

    /// <summary>Jumps to the end and completes; an endless one just stops.</summary>
    public void Finish()
    {
        if (IsPlaying && loops != Forever)
            Seek(TotalLength);
        Stop();
    }

    /// <summary>Shows the state at a time since the start, and completes when that is the end.</summary>
    internal void Seek(float time)
    {
        if (!IsPlaying || time < delay)
            return;

        var isOver = loops != Forever && time >= TotalLength;
        var rounds = isOver || Length <= 0 ? Math.Max(loops, 1) : (time - delay) / Length;
        var dueLoop = isOver ? Math.Max(loops, 1) - 1 : (int)rounds;
        for (; loop < dueLoop; loop++)
            EndLoop();

        var progress = rounds - loop;
        Show(isYoyo && loop % 2 == 1 ? 1 - progress : progress, ease);
        if (!isOver || !IsPlaying)
            return;

        Stop();
        completed?.Invoke();
    }

    /// <summary>Makes it ready to be played, again, by the sequence that holds it.</summary>
    internal virtual void Rewind()
    {
        Playing.Value.Remove(this);
        (IsPlaying, loop) = (true, 0);
    }

    private protected abstract void Show(float progress, Ease curve);

    private protected virtual void EndLoop() { }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
