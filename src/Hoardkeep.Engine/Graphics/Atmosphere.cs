namespace Hoardkeep.Engine.Graphics;

/// <summary>The light and the air of a place.</summary>
public sealed record Atmosphere
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.5f, -0.8f, 0.3f);

    /// <summary>Multiplies the colour of a face in full sun.</summary>
    public Color Sun { get; init; } = new(1.06f, 1.03f, 0.96f, 1);

    /// <summary>Multiplies the colour of a face that the sun does not reach.</summary>
    public Color Shade { get; init; } = new(0.58f, 0.63f, 0.8f, 1);

    public Color Sky { get; init; } = new(0.27f, 0.6f, 0.96f, 1);

    /// <summary>The colour of the low sky, and of the fog.</summary>
    public Color Horizon { get; init; } = new(0.8f, 0.93f, 1, 1);

    public float FogStart { get; init; } = 28;

    public float FogEnd { get; init; } = 70;
}
