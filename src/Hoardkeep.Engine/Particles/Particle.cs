namespace Hoardkeep.Engine.Particles;

/// <summary>One live particle. Its position is in the world, or in its emitter's space if its style follows.</summary>
public struct Particle
{
    public ParticleStyle Style;
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Radians.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
