/*
 * Builds the shop's screen and works out where its shelves stand. Build makes the shelves first,
 * lets the virtual Shelves order them in one scrolling column, and adds the header; on the way,
 * out arguments fill the widget fields that the rest of ShopUIPanel relies on. Show later turns a
 * shelf into a scroll position through PositionOf.
 */
namespace Hoardkeep.Game.Screens.Shop.Store;

public partial class ShopUIPanel
{
    private const float HeaderHeight = 100;
    private const float ShelvesTop = 160;
    private const float AwningHang = 34;

    private Widget goldShelf = null!;
    private Label fullSlotPriceTxt = null!;

    private static Vector2 startPos => Vector2.Zero;

    /// <summary>
    /// Measured afresh at each read, because shelves shown or hidden since the last opening move
    /// the ones below.
    /// </summary>
    private Vector2 landlordPos => PositionOf(fullSlotPanelGo);

    private Vector2 coinPos => PositionOf(goldShelf);

    protected override Widget Build()
    {
        var secret = new Column().Padded(new Insets(0, 26, 0, 0)).Holding(Make(out secretShopPanel));
        new Column().Padded(new Insets(0, AwningHang, 0, Kit.BannerHeight + 40))
            .As(out contentLayoutGroup).As(out contentRect)
            .Holding(Shelves(ComboShelf(), secret, FullSlotShelf(), GoldShelf()));
        return new ScreenElement(Transition.Fade).Holding(
            ShopFront.Room(),
            SavingRoom.List(ShelvesTop, 0).Holding(new ScrollView(contentRect).Fill().As(out contentFitter)),
            Header());
    }

    /// <summary>Puts the shelves in their order, and gives them what only this shop has.</summary>
    protected virtual Widget[] Shelves(Widget combos, Widget secret, Widget fullSlot, Widget gold)
    {
        // ComboShelf has already run as an argument of the call, so packageLayoutGroup exists
        // here. ShopUIPanel2 overrides this method and leaves packageItemList empty.
        packageLayoutGroup.Holding(Make(packageItemList));
        return [combos, secret, fullSlot, gold];
    }

    /// <summary>
    /// The tray is 60 taller than the header and raised by 60, so its lower edge still falls at
    /// HeaderHeight: 160 - 60 = 100.
    /// </summary>
    private Widget Header() =>
        new Widget().Sized(720, 230).Top().Holding(
            ShopFront.Sign("T_Shop", 400).Top(HeaderHeight - 12),
            new Plate(Plates.Tray).Sized(Kit.Panorama, HeaderHeight + 60).Top(-60),
            Make(new Purse(showsGems: true), out purse),
            Kit.CloseButton(Close).TopRight(18, 8));

    private Widget ComboShelf() =>
        ShopLooks.Shelf("T_Shop_Packs", new Column(spacing: 24).As(out packageLayoutGroup).As(out packageContentFitter))
            .As(out packageGo);

    private Widget FullSlotShelf() =>
        ShopLooks.Shelf("T_Shop_Land",
            ShopLooks.Banner("cards/pack-normal-2", new Image("packs/landlord"), "T_Pack_Landlord",
                Kit.Text("T_Shop_AllSlots", Lettering.Small.In(Palette.Sunlight)).Wrapped().Sized(380, 50).Top(78),
                ShopLooks.StoreButton(out fullSlotPriceTxt, BuyFullSlotPack, 280).Bottom(50)))
            .As(out fullSlotPanelGo);

    /// <summary>
    /// The video button and the countdown share the foot of the banner, and OfferVideoGold shows
    /// one or the other.
    /// </summary>
    private Widget GoldShelf() =>
        ShopLooks.Shelf("T_Shop_Gold",
            ShopLooks.Banner("cards/pack-legendary-2", new Image("heaps/gold-4").As(out goldIconPos), "T_Shop_FreeGold",
                Kit.Amount("icons/coin", out rewardGoldTxt, Lettering.Title.In(Palette.Gold)).Top(78),
                Kit.VideoButton("T_Free", WatchVideoForGold, 280).Sized(280, 92).Bottom(26)
                    .As(out buyGoldBut).As(out buyGoldButGo),
                new Column(spacing: 6).Bottom(30).As(out goldcountDownGo).Holding(
                    Kit.Text("T_Shop_BackIn", Lettering.Small),
                    Kit.Timer(out goldcountDownTxt))),
            ShopLooks.TileGrid().As(out goldPackLayout).As(out goldPackGo))
            .As(out goldShelf);

    private void LabelFullSlotPack(GoldIapPackageInfo pack) =>
        fullSlotPriceTxt.Text = StorePacks.PriceText(pack.defaultPrice);

    /// <summary>
    /// Stops AwningHang short of the shelf, to keep its top clear of the awning: an offset of 500
    /// gives 466, and one of 20 gives 0 instead of -14. A hidden shelf also gives 0, the top of the
    /// list.
    /// </summary>
    private Vector2 PositionOf(Widget shelf) =>
        new(0, shelf.Active ? Math.Max(0, contentFitter.OffsetOf(shelf) - AwningHang) : 0);
}
