namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>Marks the method that plays the <see cref="ParticleScenarioType"/> of the same name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ParticleScenarioAttribute : Attribute;
