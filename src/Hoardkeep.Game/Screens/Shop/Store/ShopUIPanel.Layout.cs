namespace Hoardkeep.Game.Screens.Shop.Store;

public partial class ShopUIPanel
{
    private const float HeaderHeight = 100;
    private const float ShelvesTop = 160;
    private const float AwningHang = 34;

    private Widget goldShelf = null!;
    private Label fullSlotPriceTxt = null!;

    private static Vector2 startPos => Vector2.Zero;

    private Vector2 landlordPos => PositionOf(fullSlotPanelGo);

    private Vector2 coinPos => PositionOf(goldShelf);

    protected override Widget Build()
    {
        var secret = new Column { Padding = new Insets(0, 26, 0, 0) }.Holding(Make(out secretShopPanel));
        contentRect = new Column { Padding = new Insets(0, AwningHang, 0, Kit.BannerHeight + 40) }.As(out contentLayoutGroup)
            .Holding(Shelves(ComboShelf(), secret, FullSlotShelf(), GoldShelf()));
        return new ScreenElement(Transition.Fade).Holding(
            ShopFront.Room(),
            new ScrollView(contentRect).Fill(0, ShelvesTop, 0, 0).As(out contentFitter),
            Header());
    }

    /// <summary>Puts the shelves in their order, and gives them what only this shop has.</summary>
    protected virtual Widget[] Shelves(Widget combos, Widget secret, Widget fullSlot, Widget gold)
    {
        packageLayoutGroup.Holding(Make(packageItemList));
        return [combos, secret, fullSlot, gold];
    }

    private Widget Header() =>
        new Widget().Sized(720, 230).Top().Holding(
            ShopFront.Sign("T_Shop", 400).Top(HeaderHeight - 12),
            new Plate(Plates.Tray).Sized(Kit.Panorama, HeaderHeight + 60).Top(-60),
            Make(new Purse(showsGems: true), out purse),
            Kit.CloseButton(Close).TopRight(18, 8));

    private Widget ComboShelf() =>
        packageGo = ShopLooks.Shelf("T_Shop_Packs",
            packageContentFitter = new Column(spacing: 24).As(out packageLayoutGroup));

    private Widget FullSlotShelf() =>
        fullSlotPanelGo = ShopLooks.Shelf("T_Shop_Land",
            ShopLooks.Banner("cards/pack-normal-2", new Image("packs/landlord"), "T_Pack_Landlord",
                Kit.Text("T_Shop_AllSlots", Lettering.Small.In(Palette.Sunlight)).Wrapped().Sized(380, 50).Top(78),
                ShopLooks.StoreButton(out fullSlotPriceTxt, BuyFullSlotPack, 280).Bottom(50)));

    private Widget GoldShelf() =>
        goldShelf = ShopLooks.Shelf("T_Shop_Gold",
            ShopLooks.Banner("cards/pack-legendary-2", goldIconPos = new Image("heaps/gold-4"), "T_Shop_FreeGold",
                Kit.Amount("icons/coin", out rewardGoldTxt, Lettering.Title.In(Palette.Gold)).Top(78),
                buyGoldButGo = Kit.VideoButton("T_Free", WatchVideoForGold, 280).Sized(280, 92).Bottom(26)
                    .As(out buyGoldBut),
                goldcountDownGo = new Column(spacing: 6).Bottom(30).Holding(
                    Kit.Text("T_Shop_BackIn", Lettering.Small),
                    Kit.Timer(out goldcountDownTxt))),
            goldPackGo = ShopLooks.TileGrid().As(out goldPackLayout));

    private void LabelFullSlotPack(GoldIapPackageInfo pack) =>
        fullSlotPriceTxt.Text = StorePacks.PriceText(pack.defaultPrice);

    private Vector2 PositionOf(Widget shelf) =>
        new(0, shelf.Active ? Math.Max(0, contentFitter.OffsetOf(shelf) - AwningHang) : 0);
}
