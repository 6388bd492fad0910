/*
 * Writes the vector eased by its base class to an object's scale.
 */
namespace Quillane.Process;

/// <summary>Eases an object's scale, and cancels itself when the object is gone.</summary>
public sealed class TransformScaleProcess : Vector3InterpolateProcess
{
    private SceneObject transform = null!;

    public void SetInfo(SceneObject transform, Vector3 fromScale, Vector3 toScale, float duration, float delay = 0,
        Func<float, float>? easeCurve = null, Action? onCompletedAction = null)
    {
        this.transform = transform;
        SetInfo(fromScale, toScale, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        // Checked before anything is written, as the object may be destroyed while the animation
        // is still running or waiting out its delay.
        if (transform.IsDestroyed)
        {
            Cancel();
            return;
        }

        base.TimeUpdated();
        transform.LocalScale = curVector3;
    }
}
