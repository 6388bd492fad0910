namespace Hoardkeep.Engine.Scenes;

/// <summary>Makes rotations from the terms that the game thinks in.</summary>
public static class Turn
{
    /// <summary>Rolls about z, pitches about x (positive is down), then yaws about y (positive is right).</summary>
    public static Quaternion Degrees(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Degrees(Vector3 angles) => Degrees(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation that points z along a direction.</summary>
    public static Quaternion Towards(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        var pitch = direction.Y == 0 ? 0 : MathF.Atan2(-direction.Y, level);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }
}
