/*
 * Projects one ground point to a pixel at several window sizes and casts it back, so that
 * WorldToScreen and ScreenRay must agree.
 */
namespace Hoardkeep.Tests.Engine.Graphics;

public sealed class CameraTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 960)]
    [InlineData(540, 1400)]
    public void The_field_keeps_its_place_in_the_column_whatever_the_window(int width, int height)
    {
        using var engine = new TestEngine();
        var camera = new Camera();
        camera.OnOwnObject().LocalPosition = new(0, 15, -10);
        camera.Owner.LocalRotation = Turn.Degrees(59.5f, 0, 0);
        var farRight = new Vector3(2, 0, 3);
        // Taken at the size the engine starts with and from the screen's centre, so that it
        // compares with the resized window.
        var inColumn = camera.WorldToScreen(farRight) - Device.ScreenSize / 2;

        Device.ScreenSize = new Vector2(width, height);
        var pixel = camera.WorldToScreen(farRight);
        var ray = camera.ScreenRay(pixel);
        // The ray points down, so Origin.Y / Direction.Y is negative and the minus sign walks
        // forward to Y = 0.
        var onGround = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);

        Assert.True(inColumn is { X: > 0, Y: > 0 });
        Assert.InRange(Vector2.Distance(inColumn, pixel - Device.ScreenSize / 2), 0, 0.1f);
        Assert.InRange(Vector3.Distance(farRight, onGround), 0, 0.001f);
    }
}
