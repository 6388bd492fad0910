/*
 * Draws the shop's backdrop and its sign from fixed art, and keeps no state that changes. Room
 * hands Shelves to Kit.EitherSide, Shelves turns a bay number into three shelf numbers, and Shelf
 * picks goods and their arrangement from that number alone, so a given bay keeps its look.
 */
namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>The room in which goods are sold: an awning across the window, and stocked shelves either side.</summary>
internal static class ShopFront
{
    private const float ShelfPitch = 290;

    private static readonly Color InShadow = Color.Hex(0xD6D2F5);

    private static readonly PlateStyle Post =
        new(Color.Hex(0xD08A48), Color.Hex(0x84492A)) { Outline = Palette.Ink, OutlineWidth = 4, Radius = 8 };

    private static readonly PlateStyle Recess = new(Palette.Ink.WithAlpha(0.1f), Palette.Ink.WithAlpha(0.45f));

    /// <summary>
    /// Shelf reads this list modulo its length, so pairs can be added or taken out, but an empty
    /// list would divide by zero.
    /// </summary>
    private static readonly (string Large, string Small)[] Stock =
    [
        ("packs/hero", "icons/swords"), ("chests/rare", "heaps/gems-1"), ("heaps/gold-4", "icons/trophy"),
        ("packs/dragon", "icons/helmet"), ("heaps/gems-4", "icons/key"), ("chests/free", "heaps/gold-2"),
        ("packs/starter", "icons/crown"),
    ];

    public static Widget Room() =>
        Kit.BareWall()
            .Holding(new Plate(Recess).Sized(760, 2400))
            .Holding(Kit.EitherSide(from: 386, pitch: 470, _ => new Plate(Post).Sized(36, 2400)))
            .Holding(Kit.EitherSide(from: 621, pitch: 470, Shelves));

    /// <summary>The awning, with the shop's name on it.</summary>
    public static Widget Sign(string title, float width) =>
        new Widget().Sized(width, 130).Holding(
            Kit.Frieze("decor/awning", 720, 130),
            Kit.Ribbon(Kit.Text(title, Lettering.Title), Ribbons.Gold, width).Top(22));

    /// <summary>
    /// Bay 1 gets shelves 3, 4 and 5, at heights 170, -120 and -410.
    /// </summary>
    private static Widget Shelves(int bay) =>
        new Widget().Holding(Enumerable.Range(0, 3).Select(row => Shelf(bay * 3 + row).At(0, 170 - row * ShelfPitch)));

    private static Widget Shelf(int index)
    {
        // Even numbers give side -1 and odd ones 1, which swaps large and small goods across the
        // shelf: shelf 8 takes pair 1, with the large picture at -70 and the small one at 104.
        var ((large, small), side) = (Stock[index % Stock.Length], index % 2 * 2 - 1);
        return new Widget().Holding(
            Kit.Glow(380, Palette.Sky.WithAlpha(0.3f)).At(0, 110),
            new Image("decor/shelf").Sized(400, 96).At(0, -12),
            Kit.Icon(large, 200).Tinted(InShadow).At(side * 70, 112),
            Kit.Icon(small, 130).Tinted(InShadow).At(side * -104, 82));
    }
}
