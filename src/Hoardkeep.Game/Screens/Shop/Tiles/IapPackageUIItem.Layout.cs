/*
 * Lays out the wide pack tile and hands its widgets to the fields that SetInfo fills. Build calls
 * the virtual NewCard, Amounts and AmountsWidth, so a derived tile changes its cards and amounts
 * without repeating the layout.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

public partial class IapPackageUIItem
{
    private const float EmblemX = -192;

    protected override Widget Build() =>
        ShopLooks.Backing(null, ShopLooks.Width, 328).As(out bgImg).Holding(
            Motion.Breathing(Kit.Glow(300, Color.White), depth: 0.1f).Top(-14, EmblemX).As(out glowEffGo),
            Motion.Bobbing(new Image().Sized(214).As(out emblemImg), height: 5).Top(26, EmblemX),
            Kit.Sparkles(230).Top(24, EmblemX),
            Kit.Blank(Lettering.Large).Sized(370, 52).TopRight(30, 18).As(out nameTxt),
            new Row(spacing: 8).Sized(370, ShopCardUIItem.Height).TopRight(30, 70).As(out cardLayoutGroup)
                .Holding(Make(NewCard(), cardList)),
            new Row(spacing: 20).Sized(AmountsWidth, 80).BottomLeft(42, 20).Holding(Amounts()),
            ShopLooks.StoreButton(out priceTxt, BuyPackage, PriceWidth).Sized(PriceWidth, 70).BottomRight(32, 55)
                .Holding(Kit.Gleam()),
            Kit.Tag(Kit.Blank(Lettering.Small).As(out specialLabelTxt), Tone.Ribbon, 166)
                .TopLeft(-10, -2).Turned(6).As(out specialLabelGo));

    protected virtual float AmountsWidth => 226;

    /// <summary>
    /// The amounts and the button share 592: the tile's 680, less margins of 42 and 32 and a gap of
    /// 14. Amounts of 226 leave 366 for the button.
    /// </summary>
    private float PriceWidth => 592 - AmountsWidth;

    protected virtual ShopCardUIItem NewCard() => new();

    protected virtual Widget[] Amounts() => [Amount(out goldImg, out goldTxt, Palette.Gold, 204)];

    /// <summary>
    /// The number starts at 62, where the heap's picture ends: -16 + 78.
    /// </summary>
    protected static Widget Amount(out Image heap, out Label number, Color color, float width) =>
        new Plate(Plates.Pill).Sized(width, 52).Holding(
            new Image().Sized(78).Left(-16, 6).As(out heap),
            Kit.Blank(Lettering.Medium.In(color)).Fill(62, 2, 12, 2).As(out number));
}
