namespace Quillane.Process;

/// <summary>Fades a graphic's alpha, by default from 1 to 0: what fades in is whatever it covers.</summary>
public sealed class FadeInProcess(float duration, ITinted graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, ITinted graphic, float endAlpha = 0, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 1, endAlpha) { }

    public FadeInProcess(float duration, ITinted graphic, bool fromCurrentAlpha)
        : this(duration, graphic, 0, fromCurrentAlpha) { }

    public override void TimeUpdated() => graphic.Color = graphic.Color with { A = CurrentValue };
}
