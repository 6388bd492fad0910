/*
 * Turns the time counted by DelayedProcess into a point between two vectors, which subclasses read
 * from curVector3 after calling the base TimeUpdated.
 */
namespace Quillane.Process;

/// <summary>Moves a vector between two points, along an ease curve that may overshoot.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    private Vector3 fromVector3;
    private Vector3 toVector3;
    private Func<float, float>? easeCurve;

    public Vector3 curVector3 { get; private set; }

    public void SetInfo(Vector3 fromVector3, Vector3 toVector3, float duration, float delay = 0,
        Func<float, float>? easeCurve = null, Action? onCompletedAction = null)
    {
        this.fromVector3 = fromVector3;
        this.toVector3 = toVector3;
        this.easeCurve = easeCurve;
        SetTiming(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        // With a duration of 2, t = 0.5 gives 0.25; without a curve that portion is used as it is.
        var portion = GameHelper.Remap(t, 0, Duration, 0, 1);
        Vector3Utils.FastLerp(fromVector3, toVector3, easeCurve?.Invoke(portion) ?? portion, out var value);
        curVector3 = value;
    }
}
