namespace Hoardkeep.Engine.Particles;

/// <summary>What a particle looks like. Each is about one unit across and takes its style's colour.</summary>
public enum ParticleShape
{
    /// <summary>A disc that fades towards its edge.</summary>
    Glow,
    Dot,
    Ring,

    /// <summary>A ring with a hard front that fades inwards.</summary>
    Wave,

    /// <summary>The four corners of a square.</summary>
    Brackets,
    Sparkle,
    Star,
    Snowflake,

    /// <summary>A jagged comic-book blast.</summary>
    Blast,
    Rays,
    Spark,
    Flame,
    Arrow,
    Puff,
    Chip,
    Crystal,

    /// <summary>A standing tube of light that fades upwards.</summary>
    Column,
}
