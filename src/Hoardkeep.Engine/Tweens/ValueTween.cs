/*
 * Hands a setter the eased blend of two values whenever Seek shows it.
 */
namespace Hoardkeep.Engine.Tweens;

/// <summary>Blends one value towards another.</summary>
internal sealed class ValueTween<T>(
    object? target, Func<T> get, T to, float seconds, Func<T, T, float, T> blend, Action<T> set) : Tween(target)
{
    private bool hasBegun;
    private T from = default!;

    private protected override float Length => seconds;

    private protected override void Show(float progress, Ease curve)
    {
        // The start is read once, after any delay; Rewind does not clear it, so repeats begin from
        // the same value.
        if (!hasBegun)
            (from, hasBegun) = (get(), true);
        set(progress >= 1 ? to : blend(from, to, curve.At(progress)));
    }
}
