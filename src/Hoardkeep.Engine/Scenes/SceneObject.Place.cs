/*
 * Keeps an object's place relative to its parent and works out the world values at each read by
 * walking up the parents, with nothing cached. Setting a world position or rotation stores the
 * local one that yields it under the present parent, so the object goes on moving with that
 * parent.
 */
namespace Hoardkeep.Engine.Scenes;

// Space: x right, y up, z away from the camera. An object faces along its own z.
public partial class SceneObject
{
    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        // The right-hand factor turns first: the object's own turn, then its parent's.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Its own scale times its parents', whichever way they are turned.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Points are row vectors, so the left factor applies first: scale, rotation, position,
            // then the parent, as in ToWorld.
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>Turns to look along a direction, upright. A zero direction changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Turn.Towards(direction);
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var point = LocalPosition + Vector3.Transform(localPoint * LocalScale, LocalRotation);
        return Parent is null ? point : Parent.ToWorld(point);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes ToWorld from the outermost parent inwards. With position x 1, scale x 2 and no
        // turn, local 3 becomes 1 + 3 * 2 = 7, and (7 - 1) / 2 gives 3 again.
        var point = (Parent is null ? worldPoint : Parent.ToLocal(worldPoint)) - LocalPosition;
        point = Vector3.Transform(point, Quaternion.Inverse(LocalRotation));
        return new(Unscale(point.X, LocalScale.X), Unscale(point.Y, LocalScale.Y), Unscale(point.Z, LocalScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }
}
