/*
 * Blends a sprite's alpha over the timing inherited from DelayedProcess, writing the whole colour
 * at each step.
 */
namespace Quillane.Process;

/// <summary>Fades a sprite from its present alpha, turning its tint white; cancels itself when it is gone.</summary>
public sealed class SpriteFadeProcess : DelayedProcess
{
    private ITinted spriteRenderer = null!;
    private float fromAlpha;
    private float toAlpha;
    private Color curColor = ColorUtils.Shown;

    public void SetInfo(ITinted spriteRenderer, float toAlpha, float duration, float delay = 0,
        Action? onCompletedAction = null)
    {
        this.spriteRenderer = spriteRenderer;
        this.toAlpha = toAlpha;
        // Read here and not when the delay ends, so a later change of alpha is not taken into
        // account.
        fromAlpha = spriteRenderer.Color.A;
        SetTiming(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        if (spriteRenderer is Component { IsDestroyed: true })
        {
            Cancel();
            return;
        }

        // Fading from 1 to 0 over 2 seconds gives 0.75 at t = 0.5.
        curColor = curColor.WithAlpha(float.Lerp(fromAlpha, toAlpha, Math.Clamp(t / Duration, 0, 1)));
        spriteRenderer.Color = curColor;
    }
}
