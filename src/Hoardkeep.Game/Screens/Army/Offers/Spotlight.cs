namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>Dusk over the whole window but for one round spot. It stops a finger there too.</summary>
public sealed class Spotlight : Widget
{
    /// <summary>The radius of the spot that is left clear.</summary>
    public const float Radius = 92;

    private const float Side = 280;
    private const float Reach = 4000;

    private readonly Widget spot;

    public Spotlight()
    {
        const float Away = (Side + Reach) / 2;
        var dusk = Palette.Dusk.WithAlpha(0.8f);
        var ring = new Plate(Plates.Highlight with { Radius = Plates.Round }).Sized(2.2f * Radius);
        this.FillWindow().Blocking().Holding(
            spot = Kit.Icon("decor/spotlight", Side).Tinted(dusk).Holding(
                Plate.Solid(dusk).Sized(2 * Reach, Reach).At(0, Away),
                Plate.Solid(dusk).Sized(2 * Reach, Reach).At(0, -Away),
                Plate.Solid(dusk).Sized(Reach, Side).At(Away, 0),
                Plate.Solid(dusk).Sized(Reach, Side).At(-Away, 0),
                Motion.Breathing(ring, depth: 0.03f)));
    }

    public void Aim(Vector2 point) => spot.AnchoredPosition = point;
}
