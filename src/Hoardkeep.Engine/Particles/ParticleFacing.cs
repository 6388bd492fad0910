namespace Hoardkeep.Engine.Particles;

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    Screen,

    /// <summary>Towards the screen, with its top leading the way.</summary>
    Motion,
    Ground,
    Upright,
    Tumble,
}
