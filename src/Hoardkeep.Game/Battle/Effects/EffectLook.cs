using System.Text.Json;

namespace Hoardkeep.Game.Battle.Effects;

/// <summary>One file of assets/effects: what an effect or a projectile is made of.</summary>
public sealed record EffectLook
{
    private static readonly ContentCache<string, EffectLook> Loaded = new(AssetFiles.ReadJson<EffectLook>);

    /// <summary>The seconds until it goes back to its pool; without them it stays until its user returns it.</summary>
    public float? Lasts { get; init; }

    public ParticleStyle[] Particles { get; init; } = [];

    public TrailStyle? Trail { get; init; }

    public BeamStrand[] Strands { get; init; } = [];

    /// <summary>A projectile's solid part, pointing along z.</summary>
    public Shape[] Body { get; init; } = [];

    /// <summary>How the body turns, in degrees a second.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>The radius of a projectile's shadow.</summary>
    public float Shadow { get; init; }

    /// <summary>The look whose file is named like this, in lower case with hyphens.</summary>
    public static EffectLook Of(string name, string folder = "effects") =>
        Loaded[$"{folder}/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}.json"];
}
