namespace Hoardkeep.Engine.Particles;

/// <summary>One layer of an effect: how its particles are born, move and look. Pairs are ranges to draw from.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    public ParticleFacing Facing { get; init; }

    public Blend Blend { get; init; } = Blend.Translucent;

    /// <summary>How many are born at once when the layer starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>For how long the rate holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The particles live their life over and over for as long as the emitter plays.</summary>
    public bool Steady { get; init; }

    /// <summary>The particles are carried along by their emitter.</summary>
    public bool Follows { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>How far from the offset they are born, on the side that they head for.</summary>
    public Vector2 Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the direction; 90 to 90 makes a flat ring.</summary>
    public Vector2 Spread { get; init; }

    public Vector2 Speed { get; init; }

    /// <summary>Downward acceleration; smoke and flames have a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second. A particle that spins is born at any angle.</summary>
    public Vector2 Spin { get; init; }

    public Vector2 Life { get; init; } = Vector2.One;

    public Vector2 Size { get; init; } = Vector2.One;

    public Vector3 Stretch { get; init; } = Vector3.One;

    /// <summary>Multiples of the size, evenly spread over a life.</summary>
    public float[] Sizes { get; init; } = [1];

    /// <summary>Heights added to the position, evenly spread over a life.</summary>
    public float[] Heights { get; init; } = [0];

    /// <summary>Colours, evenly spread over a life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The seconds from the start of the emitter until the layer needs it no more.</summary>
    public float Length => Steady ? float.PositiveInfinity : Delay + (Rate > 0 ? Duration : 0);

    public float SizeAt(float progress) => Along(Sizes, progress, float.Lerp);

    public float HeightAt(float progress) => Along(Heights, progress, float.Lerp);

    public Color ColorAt(float progress) => Along(Colors, progress, Color.Lerp);

    private static T Along<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        var place = Math.Clamp(progress, 0, 1) * (keys.Length - 1);
        var key = (int)place;
        return blend(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
    }
}
