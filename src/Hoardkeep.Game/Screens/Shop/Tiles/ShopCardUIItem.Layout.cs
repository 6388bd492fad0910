/*
 * Builds the soldier card and supplies the static pieces that ShopCardUiItem2 and SpecialCardItem
 * assemble into cards of their own.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

public partial class ShopCardUIItem
{
    public const float Height = 120;

    private const int MostStars = 5;

    internal static Widget Card(out Image soldier) => Kit.Portrait(out soldier, Tone.Paper, 118, Height);

    internal static Widget Stars(List<Image> stars) =>
        new Plate(Plates.Pill).Sized(118, 32).Bottom(-4)
            .Holding(Kit.StarRow(MostStars, stars, side: 28, width: 110).At(0, 1));

    internal static Image StarPicture() => new Image().Sized(130, 36).Bottom(-6);

    internal static Widget Number(out Label level) => Kit.LevelNumber(out level, 36).Bottom(-8, x: 4);

    /// <summary>
    /// The star row and the star picture share the card, and the picture starts hidden. Desktop
    /// keeps this state, because SetInfo switches the bars on phones only.
    /// </summary>
    protected override Widget Build() =>
        Card(out solider).Holding(
            Stars(StarList).As(out androidBar),
            StarPicture().Inactive().As(out starImg).As(out iosBar));
}
