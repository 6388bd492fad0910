/*
 * Builds the shop's tile as four sides laid over one another in one banner: one for when no secret
 * shop is live, and one for each shop. The three shop sides start inactive, so the locked side is
 * what shows first. The As calls fill the fields that the setters use, so the tile has to be built
 * before it is filled.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

public sealed partial class ShopSecretTroop
{
    /// <summary>
    /// Shared by the merchant, both soldier pictures and the star row, which keeps them in one
    /// column.
    /// </summary>
    private const float PictureX = -190;

    protected override Widget Build() =>
        ShopLooks.Banner("cards/pack-night", new Widget(), "T_Secret").Holding(
            Side("T_Secret_NotOpen", Merchant(), Locked()).As(out notOpenGo),
            Side("T_Secret_OfferOne",
                new Image().Sized(220).At(PictureX, 18).As(out soliderImg),
                new Image().Sized(250).At(PictureX, 18).As(out dragonImg),
                new Widget().Fill().As(out hoiChamGo).Holding(
                    Merchant().Holding(Kit.Icon("icons/question", 76).BottomRight(-4, 0)),
                    Notice(Kit.Text("T_Secret_BackSoon", Lettering.Medium))),
                Kit.StarRow(StarRows.Longest, starList, side: 44, width: 250).Bottom(24, PictureX),
                Clock(out countDownTxt),
                AsAction(Kit.VideoButton("T_Free", Click, 280)).As(out videoBut).As(out videoButtonGo),
                new Widget().At(160, -20).As(out rect)).Inactive().As(out barSecret1),
            ListSide("T_Secret_OfferTwo", out countDown2Txt).As(out barSecret2),
            ListSide("T_Secret_OfferThree", out countDown3Txt).As(out barSecret3));

    private static Widget Merchant() => Motion.Bobbing(Kit.Icon("icons/merchant", 230), 5).At(PictureX, 6);

    private static Widget Clock(out Label time) => Kit.Timer(out time).Top(118, ShopLooks.DetailsX);

    /// <summary>
    /// Gives buttons and notices the same size and place, so that on the first side the notice and
    /// the video button can stand in for each other.
    /// </summary>
    private static T AsAction<T>(T widget) where T : Widget => widget.Sized(280, 86).Bottom(24, ShopLooks.DetailsX);

    private static Widget Notice(params ReadOnlySpan<Widget> content) =>
        AsAction(new Plate(Plates.DarkWell)).Holding(new Row(spacing: 10).Holding(content));

    /// <summary>
    /// The later Sized and Bottom replace what AsAction set: 320 by 92 instead of 280 by 86, and 44
    /// up instead of 24.
    /// </summary>
    private static Widget Locked() =>
        Notice(Kit.Icon("icons/lock", 60), Kit.Text("T_Secret_Soon", Lettering.Medium))
            .Sized(320, 92).Bottom(44, ShopLooks.DetailsX);

    private static Widget Side(string line, params ReadOnlySpan<Widget> content) =>
        new Widget().Fill()
            .Holding(Kit.Text(line, Lettering.Small.In(Palette.Sunlight)).Sized(380, 40).Top(72, ShopLooks.DetailsX))
            .Holding(content);

    /// <summary>
    /// Its button shares Click with the first side's video button; Click itself tells the cases
    /// apart.
    /// </summary>
    private Widget ListSide(string line, out Label time) =>
        Side(line, Merchant(), Clock(out time), AsAction(Kit.Button("T_Secret_Visit", Tone.Go, Click, 280))).Inactive();
}
