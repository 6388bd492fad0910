namespace Hoardkeep.Game.Screens.Shop.Tiles;

public partial class ShopCardUIItem
{
    private const int MostStars = 5;

    internal static Widget Card(out Image soldier) => Kit.Portrait(out soldier, Tone.Gold, 120, 132);

    internal static Widget Stars(List<Image> stars) => Kit.StarRow(MostStars, stars, side: 32, width: 116).Bottom(-6);

    internal static Image StarPicture() => new Image().Sized(130, 36).Bottom(-6);

    internal static Widget Number(out Label level) => Kit.LevelNumber(out level, 36).Bottom(-8, x: 4);

    protected override Widget Build() =>
        Card(out solider).Holding(androidBar = Stars(StarList), iosBar = StarPicture().Inactive().As(out starImg));
}
