/*
 * Builds tweens that read and write one property of a target through a getter and a setter. The
 * target is also handed over as the tween's own, so StopAll finds it by that object. Apart from
 * MoveThrough, the start value is read when the tween first shows, not when it is made, so these
 * can be queued in a Sequence.
 */
namespace Hoardkeep.Engine.Tweens;

/// <summary>The everyday tweens of an object's place and colour.</summary>
public static class TweenExtensions
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Of(target, () => target.Position, position, seconds, Vector3.Lerp, value => target.Position = value);

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Of(target, () => target.LocalPosition, position, seconds, Vector3.Lerp,
            value => target.LocalPosition = value);

    /// <summary>Travels from where it is along straight lines through the points, eased over the whole way.</summary>
    public static Tween MoveThrough(this SceneObject target, IEnumerable<Vector3> points, float seconds)
    {
        // The start is taken here, at the call, so a delay or an earlier step that moves the
        // target does not shift the path.
        Vector3[] path = [target.Position, .. points];
        float[] legs = [.. path.Zip(path.Skip(1), Vector3.Distance)];
        return Tween.Value(0, legs.Sum(), seconds, Show, target);

        void Show(float distance)
        {
            var leg = 0;
            // Uses up whole legs until the rest fits: with legs of 3 and 4, a distance of 5 leaves
            // 2 on the second. The last leg is never used up, so an overshooting ease runs on past
            // the final point.
            for (; leg + 1 < legs.Length && distance > legs[leg]; leg++)
                distance -= legs[leg];
            target.Position = path[leg] + (path[leg + 1] - path[leg]).Normalized() * distance;
        }
    }

    /// <summary>Changes the height in the world alone.</summary>
    public static Tween LiftTo(this SceneObject target, float y, float seconds) =>
        Tween.Of(target, () => target.Position.Y, y, seconds, float.Lerp,
            value => target.Position = target.Position with { Y = value });

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Of(target, () => target.LocalScale, scale, seconds, Vector3.Lerp, value => target.LocalScale = value);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the shortest way to local angles in degrees.</summary>
    public static Tween TurnTo(this SceneObject target, Vector3 angles, float seconds) =>
        Tween.Of(target, () => target.LocalRotation, Turn.Degrees(angles), seconds, Quaternion.Slerp,
            value => target.LocalRotation = value);

    /// <summary>
    /// The colour is read afresh at every step and only its alpha replaced, so another tween may
    /// change the rest meanwhile.
    /// </summary>
    public static Tween FadeTo(this ITinted target, float alpha, float seconds) =>
        Tween.Of(target, () => target.Color.A, alpha, seconds, float.Lerp,
            value => target.Color = target.Color.WithAlpha(value));
}
