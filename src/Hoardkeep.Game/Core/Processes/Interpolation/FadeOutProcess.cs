namespace Quillane.Process;

/// <summary>Fades a graphic's alpha, by default from 0 to 1: what fades out is whatever it covers.</summary>
public sealed class FadeOutProcess(float duration, ITinted graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, ITinted graphic, float endAlpha = 1, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 0, endAlpha) { }

    public FadeOutProcess(float duration, ITinted graphic, bool fromCurrentAlpha)
        : this(duration, graphic, 1, fromCurrentAlpha) { }

    public override void TimeUpdated() => graphic.Color = graphic.Color with { A = CurrentValue };
}
