namespace Hoardkeep.HouseAds.Cards;

/// <summary>The banner: a quiet strip that fills the bottom 125 units of the window.</summary>
internal sealed class BannerStrip(Tip tip) : View
{
    private const float Height = 125;
    private const float WiderThanAnyWindow = 20000;

    private static readonly PlateStyle Ground = new(Color.Hex(0x26264A), Color.Hex(0x1A1932));

    protected override Widget Build() =>
        new Plate(Ground).Sized(WiderThanAnyWindow, Height).Bottom().Holding(
            Plate.Solid(Looks.Mist.WithAlpha(0.2f)).Sized(WiderThanAnyWindow, 2).Top(),
            Looks.Sideways(tip, Looks.Mist).Faded(0.85f));
}
