/*
 * Swaps one image between the off, yellow and red sprites and can blink it. The sprite and the
 * blink are independent, so a caller that clears a star must reset both.
 */
namespace Hoardkeep.Game.Battle.Hud;

/// <summary>One star in the row over a dragged group.</summary>
public sealed class StartItem : View
{
    private const float BlinkSeconds = 0.3f;

    private static readonly Sprite starYellow = new("icons/star");
    private static readonly Sprite starRed = new("icons/star-red");
    private static readonly Sprite starOff = new("icons/star-off");

    private readonly Image startImg = new(starOff);
    private Tween? tween;

    public void SetStartOff() => startImg.Sprite = starOff;

    public void SetStartYellow() => startImg.Sprite = starYellow;

    public void SetStarRed() => startImg.Sprite = starRed;

    public void DoFade()
    {
        // Ends an earlier blink first, so two tweens never fade the same image and the new one
        // starts from full colour.
        StopFadeAnim();
        tween = startImg.FadeTo(0, BlinkSeconds).Yoyo();
    }

    public void StopFadeAnim()
    {
        // Undoes whatever fade the tween had reached.
        startImg.Color = ColorUtils.Shown;
        tween?.Stop();
        tween = null;
    }

    public void StartAnim() => DoFade();

    public void Stop() => StopFadeAnim();

    protected override Widget Build() => startImg;
}
