/*
 * Maps a value linearly from one range onto another.
 */
namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>Arithmetic for attractor scripts.</summary>
public static class ParticleAttractorHelper
{
    /// <summary>
    /// Remap(5, 0, 10, 0, 1) gives 0.5. Values outside the first range are not clamped, and from1
    /// must differ from to1.
    /// </summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);
}
