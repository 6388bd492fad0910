/*
 * Applies the vector eased by its base class to an object's position, in the space chosen in
 * SetInfo.
 */
namespace Quillane.Process;

/// <summary>Eases an object's world or local position.</summary>
public sealed class TransformInterpolateProcess : Vector3InterpolateProcess
{
    private SceneObject transform = null!;
    private bool isWorldInterpolate;

    public void SetInfo(SceneObject transform, Vector3 fromPos, Vector3 toPos, float duration, bool isWorldInterpolate,
        float delay = 0, Func<float, float>? easeCurve = null, Action? onCompletedAction = null)
    {
        this.transform = transform;
        this.isWorldInterpolate = isWorldInterpolate;
        SetInfo(fromPos, toPos, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        // Must run first, since it works out the curVector3 that is written below; otherwise the
        // object would trail one step behind.
        base.TimeUpdated();
        if (isWorldInterpolate)
            transform.Position = curVector3;
        else
            transform.LocalPosition = curVector3;
    }
}
