namespace Hoardkeep.Game.UI;

// The small movements that many screens make. For those that never end, see Motion.
public static partial class Kit
{
    public const float CountUpSeconds = 1;

    public static Tween SpringIn(Widget widget, float seconds = 0.3f, float from = 0.7f) =>
        widget.Scaled(from).ScaleTo(1, seconds).Eased(Ease.OutBack);

    /// <summary>Swells and shrinks to ask for a tap, unless the caller's tween is doing so already.</summary>
    public static void Pulse(Widget widget, ref Tween? pulse, Vector3 peak, float seconds = 0.3f) =>
        pulse ??= widget.ScaleTo(peak, seconds).Yoyo();

    public static void StopPulse(Widget widget, ref Tween? pulse)
    {
        pulse?.Stop();
        pulse = null;
        widget.LocalScale = Vector3.One;
    }

    /// <summary>Shows the numbers on the way from one sum to another.</summary>
    public static Tween CountUp(int from, int to, Action<int> show) =>
        Tween.Value(from, to, CountUpSeconds, value => show(Saturating.ToInt(value)));

    /// <summary>A shine that sweeps over its holder again and again.</summary>
    public static Shine Gleam(float pause = 2.5f, float brightness = 0.3f)
    {
        var shine = new Shine { Loops = true, LoopDelay = pause, Brightness = brightness };
        shine.Play();
        return shine;
    }
}
