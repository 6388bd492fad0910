namespace Hoardkeep.Engine.Graphics;

/// <summary>Looks along its object's z. The one enabled last is the one that the window shows.</summary>
public sealed class Camera : Component
{
    private const float ColumnAspect = 9f / 16;
    private const float Near = 0.4f;
    private const float Far = 2000;

    private static readonly PerRun<Camera?> Current = new();

    public static Camera Main => Showing ?? throw new InvalidOperationException("No camera is enabled.");

    public static Camera? Showing => Current.Value;

    /// <summary>Degrees from top to bottom of the upright column; other windows show more.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>When set there is no perspective, and this many units show above the window's centre.</summary>
    public float? FlatHalfHeight { get; set; }

    public Atmosphere Atmosphere { get; set; } = new();

    public Matrix4x4 WorldToClip
    {
        get
        {
            var lens = FlatReach is { } flat
                ? Matrix4x4.CreateOrthographicLeftHanded(flat.X * 2, flat.Y * 2, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(Reach.X * 2 * Near, Reach.Y * 2 * Near, Near, Far);
            return Matrix4x4.CreateTranslation(-Owner.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation))
                * lens;
        }
    }

    private Vector2? FlatReach => Device.ScreenSize / Device.ScreenSize.Y * FlatHalfHeight;

    // How far the window's edges lie from its centre, one unit in front of the camera.
    private Vector2 Reach
    {
        get
        {
            var aspect = Device.ScreenSize.X / Device.ScreenSize.Y;
            return new Vector2(aspect, 1) * float.TanPi(FieldOfView / 360) * MathF.Max(1, ColumnAspect / aspect);
        }
    }

    /// <summary>The ray through a pixel, counted from the window's bottom left.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var offset = pixel / Device.ScreenSize * 2 - Vector2.One;
        if (FlatReach is { } flat)
            return new Ray(Owner.ToWorld(new Vector3(offset * flat, 0)), Owner.Forward);

        var ahead = new Vector3(offset * Reach, 1);
        return new Ray(Owner.Position, Vector3.Transform(ahead, Owner.Rotation).Normalized());
    }

    /// <summary>From (0, 0) at the window's bottom left to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2;
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Device.ScreenSize;

    protected override void OnEnabled() => Current.Value = this;

    protected override void OnDisabled()
    {
        if (Showing == this)
            Current.Value = null;
    }
}
