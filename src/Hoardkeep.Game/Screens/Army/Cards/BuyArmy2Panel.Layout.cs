namespace Hoardkeep.Game.Screens.Army.Cards;

public sealed partial class BuyArmy2Panel
{
    protected override Widget Build() =>
        Kit.Overlay(
            SoldierCards.Limelight(Tone.Gem),
            new Widget().Fill().As(out Bar1).Holding(
                SoldierCards.Heading("T_Card_Summon", Ribbons.Blue, y: 450),
                Kit.CloseButton(Close).At(300, 470),
                Kit.Pill(new Image("icons/coin"), out balanceTxt, width: 220).At(0, 372),
                Make(new ScrollUnlockSolider(() => new CardBuyArmy2Info()), out scrollUnlockSolider).At(0, 72),
                Kit.Text("T_Card_Summon_Info", Lettering.Small).Sized(660, 40).At(0, -195),
                Kit.PriceButton("icons/coin", out goldTxt, Tone.Buy, BuyGold, width: 380).WithFace(out butBuyImg)
                    .At(0, -290),
                new ToneButton(Tone.Gold, WatchVideo,
                    Kit.Icon("icons/video", 56),
                    new Label("+", Lettering.Medium),
                    Kit.Amount("icons/coin", out goldVideoTxt, Lettering.Medium)).Sized(320, 88).At(0, -410)),
            new Widget().Fill().As(out Bar2).Holding(
                SoldierCards.Heading("T_Card_Recruit", Ribbons.Red, y: 450),
                Kit.Glow(860, Palette.Sunlight.WithAlpha(0.6f)).At(0, 60),
                OpenedCard().Scaled(1.3f).At(0, 60).As(out rectTransform),
                new Confetti().At(0, 60).As(out confetti),
                Kit.Button("T_Claim", Tone.Go, Claim).At(0, -340)));

    private Widget OpenedCard() =>
        SoldierCards.Face(SoldierCards.GoldFrame, SoldierCards.Large, out soliderSprite, out soliderName, out desTxt)
            .Holding(
                Kit.StarRow(BuyArmy2InfoData.CardCount, starList, side: 56).Top(-14),
                SoldierCards.Side(SoldierCards.BlueBack).As(out cardBackGo));
}
