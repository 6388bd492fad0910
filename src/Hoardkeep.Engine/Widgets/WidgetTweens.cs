/*
 * Builds tweens for a widget's position, opacity or slider value, each from a getter, an end
 * value, a lerp and a setter handed to Tween.Of.
 */
namespace Hoardkeep.Engine.Widgets;

/// <summary>The tweens of what only a widget has.</summary>
public static class WidgetTweens
{
    /// <summary>Changes the anchored position.</summary>
    public static Tween SlideTo(this Widget target, Vector2 position, float seconds) =>
        Tween.Of(target, () => target.AnchoredPosition, position, seconds, Vector2.Lerp,
            value => target.AnchoredPosition = value);

    /// <summary>
    /// The setter rereads the position at each step and replaces only Y, so something else can move
    /// X while this runs.
    /// </summary>
    public static Tween SlideYTo(this Widget target, float y, float seconds) =>
        Tween.Of(target, () => target.AnchoredPosition.Y, y, seconds, float.Lerp,
            value => target.AnchoredPosition = target.AnchoredPosition with { Y = value });

    /// <summary>Fades the widget with all in it.</summary>
    public static Tween AlphaTo(this Widget target, float alpha, float seconds) =>
        Tween.Of(target, () => target.Alpha, alpha, seconds, float.Lerp, value => target.Alpha = value);

    public static Tween FillTo(this Slider target, float amount, float seconds) =>
        Tween.Of(target, () => target.Value, amount, seconds, float.Lerp, value => target.Value = value);
}
