/*
 * Play rewinds the progress and switches the widget on; Advance then poses the ring and the sparks
 * from that progress alone, and switches the widget off when it reaches 1. Playing again midway
 * simply restarts it.
 */
namespace Hoardkeep.Game.UI;

/// <summary>A ring of light and a shower of stars that fly out from its middle, once for each play.</summary>
public sealed class StarBurst : Widget
{
    private const int SparkCount = 18;
    private const float Seconds = 1.1f;

    private readonly Image ring;
    private readonly List<Image> sparks = [];
    private float progress;

    public StarBurst(float side)
    {
        this.Sized(side).Untouchable().Inactive().Holding(ring = Kit.Icon("decor/ring", side).Tinted(Palette.Sunlight));
        for (var i = 0; i < SparkCount; i++)
            this.Holding(Kit.Icon(i % 2 == 0 ? "icons/star" : "decor/sparkle", side * 0.1f).Into(sparks));
    }

    public void Play()
    {
        (progress, Active) = (0, true);
        // Poses the start at once, so that the end of an earlier play is not left showing.
        Advance(0);
    }

    protected override void Advance(float seconds)
    {
        progress = Math.Min(progress + seconds / Seconds, 1);
        // Fast at first, then slowing: at half the time, reach is already 1 - 0.5^4 = 0.9375.
        var reach = 1 - MathF.Pow(1 - progress, 4);
        ring.Scaled(reach).Faded(1 - reach);
        for (var i = 0; i < sparks.Count; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / SparkCount);
            var radius = Size.X * reach * (0.42f + i % 3 * 0.1f);
            sparks[i].At(sin * radius, cos * radius - Size.X * 0.15f * progress * progress)
                .Turned(sin * 240 * progress).Scaled(1 - progress * progress);
        }

        Active = progress < 1;
    }
}
