namespace Hoardkeep.Game.Battle;

// The camera's flight over a new map: low along the ground, then up to its place.
public sealed partial class GameController
{
    /// <summary>How the camera looks down on every map, in degrees.</summary>
    public static readonly Vector3 camAngleEnd = new(59.5f, 0, 0.06f);

    private const float SkimSeconds = 3.5f;
    private const float ClimbSeconds = 1.05f;
    private const float TiltSeconds = 0.9f;

    private static readonly Vector3 camAngleStart = Vector3.Zero;
    private static readonly Vector3 camStartPos = new(0, 1.4f, -14);
    private static readonly Vector3[] cameraPosList = [new(0, 1.4f, -5), new(0, 1.4f, 0)];

    private static void ReturnHome()
    {
        HomePanel.UiElement.Show();
        Panels.GetQueue();
    }

    private void FlyIn()
    {
        var eye = camera.Owner;
        HomePanel.UiElement.Hide(instant: true);
        (eye.Position, eye.Rotation) = (camStartPos, Turn.Degrees(camAngleStart));
        Panels.BgChangeSceneFace();
        eye.MoveThrough(cameraPosList, SkimSeconds).OnComplete(() =>
        {
            eye.MoveTo(Field.CameraPosition, ClimbSeconds);
            eye.TurnTo(camAngleEnd, TiltSeconds).OnComplete(ReturnHome);
        });
    }
}
