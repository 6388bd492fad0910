namespace Hoardkeep.Engine.Particles;

/// <summary>One strand of a beam; its width swells and shrinks by the ripple's share along the pattern.</summary>
public sealed record BeamStrand(float Width, Color Color, float Ripple);

/// <summary>A line of light between two points of the world. Its strands are drawn one over the other.</summary>
public sealed class Beam(IReadOnlyList<BeamStrand> strands) : WorldView
{
    private const int SwellsPerPattern = 4;
    private const int BandsPerSwell = 6;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>How many times the pattern repeats from end to end.</summary>
    public float PatternScale { get; set; } = 1;

    /// <summary>Where in the pattern the beam starts; lowering it makes the pattern flow outwards.</summary>
    public float PatternOffset { get; set; }

    public override void Draw(WorldDrawList list)
    {
        var across = list.Across(To - From, From);
        var bands = MathF.Ceiling(PatternScale * SwellsPerPattern * BandsPerSwell);
        for (var i = 0; i < strands.Count; i++)
        {
            var strand = strands[i];
            for (var band = 0; band < bands; band++)
            {
                var (near, far) = (band / bands, (band + 1) / bands);
                list.AddBand(
                    Middle(strand, near), across * HalfWidth(strand, near),
                    Middle(strand, far), across * HalfWidth(strand, far));
            }
        }
    }

    private Vertex Middle(BeamStrand strand, float share) => new(Vector3.Lerp(From, To, share), strand.Color);

    private float HalfWidth(BeamStrand strand, float share)
    {
        var swell = float.SinPi(2 * SwellsPerPattern * (share * PatternScale + PatternOffset));
        return strand.Width / 2 * (1 + strand.Ripple * swell);
    }
}
