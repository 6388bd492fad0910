namespace Hoardkeep.Game.Screens.Shop.Secret;

public sealed partial class ShopSecretTroop
{
    protected override Widget Build() =>
        new Plate(Tone.Gem.Card).Sized(680, 250).Holding(
            new Widget().Fill(7, 7, 7, 15).Clipping().Holding(Kit.Rays(620, Color.White.WithAlpha(0.6f)).At(-205, 0)),
            Kit.Sparkles(240).At(-205, 0),
            Kit.Text("T_Secret", Lettering.Large).Sized(390, 52).TopRight(24, 16),
            Side("T_Secret_NotOpen", Merchant(), Kit.Icon("icons/lock", 84).BottomRight(176, 26)).As(out notOpenGo),
            Side("T_Secret_OfferOne",
                new Image().Sized(200).At(-205, 14).As(out soliderImg),
                new Image().Sized(240).At(-205, 14).As(out dragonImg),
                new Widget().Fill().As(out hoiChamGo).Holding(
                    Merchant().Holding(Kit.Icon("icons/question", 76).BottomRight(-4, 0)),
                    Kit.Text("T_Secret_BackSoon", Lettering.Medium.In(Palette.Sunlight))
                        .Sized(200, 44).BottomRight(24, 48)),
                Kit.StarRow(StarRows.Longest, starList, side: 44, width: 330).Bottom(18, -205),
                Clock(out countDownTxt),
                Kit.VideoButton(Kit.Text("T_Free", Lettering.Medium), Click, 216).Sized(216, 92).BottomRight(20, 24)
                    .As(out videoBut).As(out videoButtonGo),
                new Widget().At(160, -20).As(out rect)).Inactive().As(out barSecret1),
            ListSide("T_Secret_OfferTwo", out countDown2Txt).As(out barSecret2),
            ListSide("T_Secret_OfferThree", out countDown3Txt).As(out barSecret3));

    private static Widget Merchant() => Motion.Bobbing(Kit.Icon("icons/merchant", 200), 5).At(-205, 6);

    private static Widget Clock(out Label time) => Kit.Timer(out time, 160).BottomRight(250, 50);

    private static Widget Side(string line, params ReadOnlySpan<Widget> content) =>
        new Widget().Fill().Holding(Kit.Text(line, Lettering.Small).Sized(390, 40).TopRight(24, 74)).Holding(content);

    private Widget ListSide(string line, out Label time) =>
        Side(line, Merchant(), Clock(out time),
            Kit.SmallButton("T_Secret_Visit", Tone.Go, Click).Sized(216, 92).BottomRight(20, 24)).Inactive();
}
