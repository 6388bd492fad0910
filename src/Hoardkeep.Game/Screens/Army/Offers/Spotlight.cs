namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>Dusk over the whole window but for one round spot. It stops a finger there too.</summary>
public sealed class Spotlight : HoledShade
{
    /// <summary>The radius of the spot that is left clear.</summary>
    public const float Radius = 92;

    private const float Side = 280;

    private static readonly Sprite Corners = new("decor/spotlight");

    private readonly Widget spot;

    public Spotlight()
    {
        Color = Palette.Dusk.WithAlpha(0.8f);
        var ring = new Plate(Plates.Highlight with { Radius = Plates.Round }).Sized(2.2f * Radius);
        this.FillWindow().Blocking().Holding(
            spot = new Widget().Sized(Side).Holding(Motion.Breathing(ring, depth: 0.03f)));
    }

    public void Aim(Vector2 point) => spot.AnchoredPosition = point;

    protected override void Draw(CanvasItem item, List<CanvasItem> list) =>
        list.Add(DrawAround(OnPixels(spot.BoundsIn(this)), item, list) with { Sprite = Corners });
}
