/*
 * Assembles the whole widget tree of the panel and fills the fields that the other methods switch
 * on and off. What a widget is nested in decides how it disappears: the tray and the right-hand
 * tiles sit in BtnGroupBar and go with it, while the left-hand tiles, the balances and the wave
 * line stand outside and must be switched by themselves. Offsets are built from TrayHeight and the
 * tile constants, so the columns move together.
 */
namespace Hoardkeep.Game.UI.Home;

public sealed partial class MainUIPanel
{
    private const float TileMargin = 8;
    /// <summary>
    /// The right column stands at 180, 180 + 126 = 306 and 180 + 2 * 126 = 432 from the top.
    /// </summary>
    private const float FirstTile = 180;
    private const float TileStep = 126;

    private static readonly PlateStyle Shade = new(Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0));

    protected override Widget Build() =>
        new ScreenElement(Transition.Fade).Holding(
            new Widget().FillWindow().Untouchable().Holding(new Plate(Shade).FillWidth().Sized(0, 150).Top()),
            WaveLine().Top(102).Pivoted(0.5f, 0.5f).Scaled(1.2f).As(out waveItemParent),
            Make(out luckyBar).Bottom(TrayHeight + 2).As(out luckyPoinRect),
            BattleBars(),
            LeftTiles(),
            new Widget().Fill().As(out BtnGroupBar).Holding(
                Tray().As(out bottomGroupTrans),
                Make(out battleChest).TopRight(TileMargin, FirstTile + 2 * TileStep),
                Make(out talent).TopRight(TileMargin, FirstTile + TileStep),

                // Its lesson's pulse swells it from its foot, up and away from the talent tile and its badge.
                Make(out armyStarUpHome).TopRight(TileMargin, FirstTile).Pivoted(1, 0)),
            Balances().As(out coinBarGo),
            Kit.IconButton("icons/retry", Tone.Ember, Retry).TopRight(14, 14).As(out retryButGo),
            Make(out setting).TopRight(14, 14).As(out setttingBtn));

    /// <summary>
    /// The number is pivoted at its centre, so the pulse of the loot counter grows about the middle
    /// of the text.
    /// </summary>
    private static Widget BattleBar(Tone tone, Widget picture, string caption, out Label number) =>
        new Plate(tone.Card).Sized(206, 92).Untouchable().With(new Entrance()).Holding(
            Kit.Glow(104, Color.White.WithAlpha(0.6f)).Left(-2, 4),
            picture.Left(-4, 16),
            Kit.Text(caption, Lettering.Tiny.In(Palette.Sunlight)).Sized(104, 28).TopRight(10, 7),
            Kit.Blank(Lettering.Large).Sized(104, 46).BottomRight(10, 12).Pivoted(0.5f, 0.5f).As(out number));

    /// <summary>
    /// The coin pill lies inside a button that opens the shop at its coins; the gem pill is display
    /// only.
    /// </summary>
    private Widget Balances()
    {
        var balances = new Widget().Sized(480, 50).TopLeft(32, 26).Holding(
            new Button(GotoShopCoin).Sized(236, 60).Left().Holding(
                Kit.Pill(new Image("icons/coin").As(out goldIconTrans), out var goldTxt, 200).Left(),
                new Plate(Tone.Go.Chip).Sized(46).Right(2).Holding(new Label("+", Lettering.Medium).At(0, 3))),
            Kit.Pill(new Image("icons/gem").As(out gemIconTrans), out var gemTxt, 170).Left(266));
        (gold, gems) = (new Tally(goldTxt), new Tally(gemTxt));
        return balances;
    }

    /// <summary>
    /// Three bars of 206 take 618 of the 680, which leaves a gap of 31 on either side of the middle
    /// one.
    /// </summary>
    private Widget BattleBars() =>
        new Widget().Sized(680, 92).Bottom(Kit.BannerHeight + 22).Holding(
            BattleBar(Tone.Buy, Kit.Icon("portraits/lancer-1", 112), "T_Allies", out allyNumberTxt)
                .Left().Pivoted(0.5f, 0.5f).As(out allyBar),
            BattleBar(Tone.Tray, Kit.Icon("heaps/gold-2", 104), "T_Loot", out goldInBattleTxt).As(out goldInBattleBar),
            BattleBar(Tone.Ribbon, Kit.Icon("portraits/walkman", 112), "T_Enemies", out enemyNumberTxt)
                .Right().Pivoted(0.5f, 0.5f).As(out enemyBar));

    // The spin shares its place with the upgrade-army widget and steps down while that shows. The shop's offers
    // stack up from the shop button.
    private Widget LeftTiles() =>
        new Widget().Fill().Holding(
            Make(out secretShopPanel).TopLeft(TileMargin, FirstTile),
            Make(out secretShop2).TopLeft(TileMargin, FirstTile),
            Make(out secretShop3).TopLeft(TileMargin, FirstTile),
            Make(out upgradeBuyArmy).TopLeft(TileMargin, FirstTile + TileStep - 6),
            Make(out luckySpin).TopLeft(TileMargin, FirstTile + TileStep - 6),
            Kit.HomeTile(new Image("packs/daily"), Kit.Text("T_Home_DailyPack", Lettering.Tiny), Tone.Gem,
                    OnDailyPackClick)
                .BottomLeft(TileMargin, TrayHeight + 242).As(out dailyPackBut),
            Make(out specialOffer).BottomLeft(TileMargin, TrayHeight + 122));
}
