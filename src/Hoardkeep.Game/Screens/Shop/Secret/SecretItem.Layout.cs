/*
 * Builds one offer cell in two sizes: a large showcase for shop 1 and a small card for the other
 * shops. Soldier, gold and closed views are stacked in the same place, and the setters of the
 * class switch between them. The cell starts on the soldier view, with the bought marks hidden.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

public sealed partial class SecretItem
{
    /// <summary>
    /// The button's strip is added below the card, so a cell is 360 + 110 = 470 high in shop 1 and
    /// 226 + 92 = 318 elsewhere.
    /// </summary>
    private float ButtonRoom => shop == 1 ? 110 : 92;

    private float Width => shop == 1 ? Kit.ContentWidth : 168;

    private float CardHeight => shop == 1 ? 360 : 226;

    /// <summary>
    /// Shop 1 pays through the home panel's own widget, while the others pay through this cell.
    /// </summary>
    private Action Buy => shop switch
    {
        1 => OnWatchVideoSecretShop1Click,
        2 => OnWatchVideoClick,
        _ => OnWatchVideo3Click,
    };

    /// <summary>
    /// Soldier and gold views have a video button apiece, so ShowBought has to switch both.
    /// </summary>
    protected override Widget Build() =>
        new Widget().Sized(Width, CardHeight + ButtonRoom).Holding(
            new Widget().Fill().As(out SoliderBar).Holding(
                Card(Tone.Buy, new Image().As(out soliderImg),
                    Kit.Rank(out BarStarGo, starList, out starInfoGo, out levelTxt, Width - 20, shop == 1 ? 58 : 42)),
                BuyButton().As(out videoGo)),
            new Widget().Fill().Inactive().As(out GoldBar).Holding(
                Card(Tone.Ember, new Image("heaps/gold-4"),
                    Kit.Blank(Lettering.Medium).Sized(Width - 24, 44).As(out goldTxt)),
                BuyButton().As(out videoGoldGo)),
            new Widget().Fill().Inactive().As(out closedGo).Holding(
                Card(Tone.Tray, new Image("icons/question"), new Widget()),
                Kit.Text("T_Secret_BackSoon", Lettering.Body).Sized(Width, 60).Bottom(10)),
            new Plate(Plates.Shade).Sized(Width, CardHeight).Top().Inactive().As(out fadeGo),
            new Widget().Fill().Inactive().As(out starShieldGo).Holding(
                Kit.Icon("icons/tick", 110).Top(50),
                Kit.Tag(Kit.Text("T_Secret_Taken", Lettering.Small), Tone.Off, Width - 16).Bottom(20)),
            new Widget().As(out rect));

    /// <summary>
    /// The pedestal version has a fixed picture size and leaves the width to the showcase; the card
    /// version takes both measures from this cell.
    /// </summary>
    private Widget Card(Tone tone, Image picture, Widget footer) =>
        (shop == 1 ? Podium(tone, picture, footer) : Kit.PrizeCard(tone, picture, footer, Width, CardHeight)).Top();

    private Plate Podium(Tone tone, Image picture, Widget footer) =>
        Kit.Showcase(tone, CardHeight,
            new Image("decor/pedestal").Sized(330, 138).Bottom(14),
            Motion.Bobbing(picture.Sized(256), height: 3).Top(24),
            footer.Bottom(18));

    private Widget BuyButton() =>
        (shop == 1
            ? Kit.VideoButton("T_Free", Buy).Sized(360, 92)
            : new ToneButton(Tone.Gold, Buy, Kit.Icon("icons/video", 46), Kit.Text("T_Free", Lettering.Small))
                .Sized(Width, 82)).Bottom();
}
