/*
 * Places an object along a line by the distance covered since SetInfo, which sets the timer to
 * zero and so is needed before each journey.
 */
namespace Quillane.Process;

/// <summary>Carries an object between two different world points at a steady speed.</summary>
public sealed class TranformInterpolateProcess : Process
{
    private SceneObject movetransform = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float speed;
    private float timer;
    private float journeyLength;

    public Vector3 CurrentPosition => Vector3.Zero;

    public void SetInfo(SceneObject transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        movetransform = transform;
        startPos = startPosition;
        endPos = endPosition;
        this.speed = speed;
        journeyLength = Vector3Utils.FastDistance(startPos, endPos);
        timer = 0;
    }

    public override void Update(float dt)
    {
        timer += dt;
        var distCovered = timer * speed;
        // Over a length of 10 at speed 4, one second gives 0.4, and the end is reached after 2.5
        // seconds. The clamp holds a late frame at endPos, so OnTerminate has nothing left to
        // place.
        var fracJourney = distCovered / journeyLength;
        movetransform.Position = Vector3.Lerp(startPos, endPos, Math.Clamp(fracJourney, 0, 1));
        if (fracJourney >= 1)
            Terminate();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate() { }
}
