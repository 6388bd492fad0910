namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>What every part of an attractor shows.</summary>
public sealed class ParticlePartData(Sprite sprite)
{
    public Sprite Sprite { get; set; } = sprite;
}
