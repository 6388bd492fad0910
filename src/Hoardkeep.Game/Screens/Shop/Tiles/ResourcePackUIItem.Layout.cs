/*
 * Lays out the resource tile with both prices, in money and in gems, inside one button; SetInfo
 * shows the one that applies, and NoteMissingStore fits the tile to it.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

public sealed partial class ResourcePackUIItem
{
    private ToneButton buyBut = null!;
    private Label noStoreTxt = null!;

    protected override Widget Build()
    {
        var amount = new Row(spacing: 4).Holding(
            new Image().Sized(42).As(out smallResourceIcon),
            Kit.Blank(Lettering.Medium.In(Palette.Gold)).AtMost(150).As(out resourceTxt));
        // The two actions run in this order, so UpdateTag sees the purchase that BuyPackage has
        // just recorded.
        buyBut = ShopLooks.TileButton(Tone.Go, (Action)BuyPackage + UpdateTag,
            Kit.Blank(Lettering.Large).As(out iapPriceTxt),
            Kit.Amount("icons/gem", out gemPriceTxt, Lettering.Medium).As(out gemPriceGo));
        firstTimePurchaseGo = new Plate(Tone.Ribbon.Chip).Sized(ShopLooks.TileWidth - 12, 38).Top(-40).Holding(
            new Row(spacing: 6).At(0, 2).Holding(
                Kit.Text("T_Shop_FirstBuy", Lettering.Tiny),
                Kit.Blank(Lettering.Tiny.In(Palette.Gold)).AtMost(96).As(out firstTimePurchaseResoureTxt)));
        return ShopLooks.Tile(null, amount, new Image().As(out resourceIcon),
            buyBut.Named(BuyPackage).Holding(firstTimePurchaseGo),
            ShopLooks.NoStoreNote().Bottom(14).As(out noStoreTxt)).As(out bg);
    }

    /// <summary>
    /// A money price lifts the button from 22 to 42 and shrinks the picture by 20, which makes room
    /// for the note at 14.
    /// </summary>
    private void NoteMissingStore(bool isStorePriced)
    {
        noStoreTxt.Active = isStorePriced;
        resourceIcon.Sized(isStorePriced ? 146 : 166);
        buyBut.Bottom(isStorePriced ? 42 : 22);
    }
}
