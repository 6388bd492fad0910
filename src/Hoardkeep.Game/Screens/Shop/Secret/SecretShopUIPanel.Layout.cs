/*
 * Builds the secret shop's popup: a night backdrop with the purse, the merchant's stall and one
 * section for each of the three shops. The sections start inactive, so the popup shows no offers
 * until one is switched on. Their cells, timers and bars land in fields through which the home
 * widgets' calls reach them.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

public sealed partial class SecretShopUIPanel
{
    private const int CellCount = 3;

    /// <summary>
    /// The bar names do not follow the shop numbers: TroopBar2 holds shop 1, TroopBar1 holds shop 2
    /// and TroopBar3 holds shop 3.
    /// </summary>
    protected override Widget Build() =>
        Kit.Limelight(Night(),
            Kit.Panel(Kit.Text("T_Secret", Lettering.Title), Ribbons.Red, OnCloseClick,
                Stall(),
                new Column(spacing: 20).Inactive().As(out TroopBar2).Holding(
                    Make(new SecretItem(shop: 1, index: 0), out secretShop1Item),
                    Kit.Timer(out countDown1Txt)),
                ListSection(2, secret2ItemList, out countDown2Txt, OnWatchVideoClick).As(out TroopBar1),
                ListSection(3, secret3ItemList, out countDown3Txt, OnWatchVideoSecretShop3Click).As(out TroopBar3))
            .At(0, -46));

    /// <summary>
    /// The remainder staggers the sparkles' heights: i = 0, 1, 2, 3 gives 120, 250, 380 and 150.
    /// </summary>
    private static Widget Night() =>
        Kit.Courtyard(Tone.Tray)
            .Holding(Kit.Icon("decor/moon", 340).At(-590, 400))
            .Holding(Kit.EitherSide(from: 420, pitch: 380, i => Kit.Sparkles(300).At(0, 120 + i * 130 % 360)))
            .Holding(Make(new Purse(showsGems: false)));

    private static Widget Stall() =>
        ShopLooks.Backing("cards/pack-night", Kit.ContentWidth, 270).Holding(
            Motion.Bobbing(Kit.Icon("icons/merchant", 200), 4).BottomLeft(20, 18),
            Kit.Speech(Kit.Text("T_Secret_Greeting", Lettering.Note with { Size = 26 }).Wrapped(), 260, 140)
                .BottomRight(28, 38),
            new Image("decor/awning-night").Sized(592, 107).Top(-42));

    /// <summary>
    /// Cells get the indexes 0 to 2 from left to right, and each reports its index as ItemIndex
    /// when it is bought.
    /// </summary>
    private static Widget ListSection(int shop, List<SecretItem> cells, out Label time, Action refresh) =>
        new Column(spacing: 22).Inactive().Holding(
            new Row(spacing: 12).Holding(
                Enumerable.Range(0, CellCount).Select(index => Make(new SecretItem(shop, index), cells))),
            Kit.Timer(out time, 400),
            Kit.VideoButton("T_Secret_Refresh", refresh, 400));
}
