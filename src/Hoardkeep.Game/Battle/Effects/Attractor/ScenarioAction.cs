namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>One step of the script that every part of a burst follows.</summary>
public sealed record ScenarioAction(ParticleScenarioType ActionID)
{
    public Ease TweenEase { get; init; }

    /// <summary>The scale to reach; for a rotation, the angles to turn to.</summary>
    public Vector3 VectorParam_1 { get; init; }

    public Vector3 VectorParam_2 { get; init; }

    public Widget? TransformParam { get; init; }

    /// <summary>The opacity to fade to.</summary>
    public float FloatParam { get; init; }

    public bool BoolParam { get; init; }

    public float DurationFloatParam { get; init; }

    /// <summary>The bounds of a random pause.</summary>
    public Vector2 RangeFloatParam { get; init; }
}
