namespace Hoardkeep.Game.Screens.Army.Cards;

public sealed partial class BuyArmy2Panel
{
    protected override Widget Build() =>
        Kit.Limelight(Tone.Gem,
            new Widget().Fill().As(out Bar1).Holding(
                Kit.Heading("T_Card_Summon", Ribbons.Blue),
                Kit.CloseButton(Close).TopRight(26, 82),
                Kit.Pill(new Image("icons/coin"), out balanceTxt, width: 220).Top(196),
                Make(new ScrollUnlockSolider(() => new CardBuyArmy2Info()), out scrollUnlockSolider).At(0, 52),
                Kit.Text("T_Card_Summon_Info", Lettering.Medium).Sized(680, 44).At(0, -222),
                Kit.PriceButton("icons/coin", out goldTxt, Tone.Buy, BuyGold, width: 380).WithFace(out butBuyImg)
                    .At(0, -322),
                new ToneButton(Tone.Gold, WatchVideo,
                    Kit.Icon("icons/video", 56),
                    new Label("+", Lettering.Medium),
                    Kit.Amount("icons/coin", out goldVideoTxt, Lettering.Medium)).Sized(320, 88).At(0, -440)),
            new Widget().Fill().As(out Bar2).Holding(
                Kit.Heading("T_Card_Recruit", Ribbons.Red),
                Kit.Glow(860, Palette.Sunlight.WithAlpha(0.6f)).At(0, 60),
                new Confetti().Scaled(1.3f).At(0, 30).As(out confetti),
                OpenedCard().Scaled(1.3f).At(0, 30).As(out rectTransform),
                Kit.Button("T_Claim", Tone.Go, Claim).At(0, -365)));

    private Widget OpenedCard() =>
        SoldierCards.Face(SoldierCards.GoldFrame, SoldierCards.Large, out soliderSprite, out soliderName, out desTxt)
            .Holding(
                Kit.StarRow(BuyArmy2InfoData.CardCount, starList, side: 56).Top(-14),
                new CardBack(SoldierCards.BlueBack).As(out cardBackGo));
}
