namespace Hoardkeep.Game.Screens.Shop.Tiles;

public sealed partial class ResourcePackUIItem
{
    private ToneButton buyBut = null!;
    private Label noStoreTxt = null!;

    protected override Widget Build()
    {
        var amount = new Row(spacing: 4).Holding(
            new Image().Sized(42).As(out smallResourceIcon),
            Kit.Blank(Lettering.Medium.In(Palette.Gold)).As(out resourceTxt));
        buyBut = ShopLooks.TileButton(Tone.Go, (Action)BuyPackage + UpdateTag,
            Kit.Blank(Lettering.Large).As(out iapPriceTxt),
            gemPriceGo = Kit.Amount("icons/gem", out gemPriceTxt, Lettering.Medium));
        firstTimePurchaseGo = new Plate(Tone.Ribbon.Chip with { Radius = 16 }).Sized(124, 58)
            .TopRight(-2, 160).Turned(8).Holding(
                Kit.Text("T_Shop_FirstBuy", Lettering.Tiny).Sized(112, 26).Top(3),
                Kit.Blank(Lettering.Small.In(Palette.Gold)).Sized(112, 30).Bottom(4)
                    .As(out firstTimePurchaseResoureTxt));
        return bg = ShopLooks.Tile(null, amount, new Image().As(out resourceIcon),
            buyBut.Named(BuyPackage), ShopLooks.NoStoreNote().Bottom(12).As(out noStoreTxt), firstTimePurchaseGo);
    }

    private void NoteMissingStore(bool isStorePriced)
    {
        noStoreTxt.Active = isStorePriced;
        buyBut.Bottom(isStorePriced ? 40 : 22);
    }
}
