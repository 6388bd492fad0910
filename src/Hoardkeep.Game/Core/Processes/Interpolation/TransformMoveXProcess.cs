/*
 * Writes the x value stepped by its base class to an object, holding y and z as they were at
 * construction.
 */
namespace Quillane.Process;

/// <summary>Slides an object along the world's x axis at a steady speed.</summary>
public sealed class TransformMoveXProcess(SceneObject transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, epsilon: 0.2f)
{
    private Vector3 curPos = transform.Position;

    public void SetInfo(float start, float end)
    {
        Current = start;
        this.end = end;
        // Keeps the size and turns the direction: 3 becomes -3 when going from 5 to 2.
        speed = MathF.CopySign(speed, end - start);
    }

    public void Reset() => Current = transform.Position.X;

    public override void TimedUpdate()
    {
        curPos.X = Current;
        transform.Position = curPos;
    }
}
