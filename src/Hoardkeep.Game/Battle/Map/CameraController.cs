namespace Hoardkeep.Game.Battle.Map;

/// <summary>Fits a camera without perspective to a flat box.</summary>
public sealed class CameraController(Camera mainCamera, FlatCollider cameraBox) : Component
{
    public Camera MainCamera => mainCamera;

    /// <summary>Shows as little as will keep the whole box in sight.</summary>
    public void InitCamera()
    {
        var (box, screen) = (cameraBox.Box.Size, Device.ScreenSize);
        mainCamera.FlatHalfHeight = Math.Max(box.Y, box.X * screen.Y / screen.X) / 2;
    }
}
