/*
 * Keeps the tweens that play on their own in one list, which the constructor fills and Stop
 * shrinks. AdvanceAll moves each of them on through Seek. A tween put into a Sequence has left the
 * list, so the sequence drives it and StopAll does not find it.
 */
namespace Hoardkeep.Engine.Tweens;

public abstract partial class Tween
{
    private static readonly PerRun<LiveList<Tween>> Playing = new(() => new());

    public static Tween Value(float from, float to, float seconds, Action<float> set, object? target = null) =>
        new ValueTween<float>(target, () => from, to, seconds, float.Lerp, set);

    /// <summary>Animates anything, from the value that it has when the tween begins to move.</summary>
    public static Tween Of<T>(
        object? target, Func<T> get, T to, float seconds, Func<T, T, float, T> blend, Action<T> set) =>
        new ValueTween<T>(target, get, to, seconds, blend, set);

    public static void StopAll(object target, bool finish = false)
    {
        foreach (var tween in Playing.Value)
        {
            if (tween.Target != target)
                continue;
            if (finish)
                tween.Finish();
            else
                tween.Stop();
        }
    }

    /// <summary>Makes room for a number of tweens that play at once.</summary>
    public static void Reserve(int tweens, int sequences) => Playing.Value.Reserve(tweens + sequences);

    internal static void AdvanceAll()
    {
        foreach (var tween in Playing.Value)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                // A tween that throws is dropped, so it does not throw again every frame, and the
                // rest still advance; a ContentException goes on to the caller.
                tween.Stop();
                Log.Exception(exception);
            }
        }
    }

    private void Advance()
    {
        // Checked before the pause, so a destroyed target ends its tween even while time stands
        // still, and without completing.
        if (Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true })
            Stop();
        else if (!Runtime.IsPaused)
            Seek(elapsed += Time.Delta);
    }
}
