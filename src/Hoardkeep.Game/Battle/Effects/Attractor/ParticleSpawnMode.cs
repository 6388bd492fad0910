namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>Whether the parts of a burst appear one a frame or all at once.</summary>
public enum ParticleSpawnMode
{
    SeveralFrames,
    OneFrame,
}
