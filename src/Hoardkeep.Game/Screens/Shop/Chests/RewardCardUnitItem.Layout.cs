namespace Hoardkeep.Game.Screens.Shop.Chests;

public sealed partial class RewardCardUnitItem
{
    private const float Width = 197;
    private const float Height = 276;

    private static readonly PlateStyle Glare = new(Color.White) { Radius = 20 };

    private Widget halo = null!;
    private Widget glare = null!;
    private Confetti confetti = null!;

    protected override Widget Build() =>
        rect = new Widget().Sized(Width, Height).Untouchable().Holding(
            halo = new Widget().Inactive().Holding(Kit.Glow(440, Color.White), Kit.Sparkles(340)),
            new Confetti().As(out confetti),
            new Image().Fill().As(out cardImg),
            soliderBar = Face(new Image().As(out soldierImg), Kit.Blank(Lettering.Small).As(out nameTxt)),
            armyStarBar = Face(new Image("icons/star-up"), Kit.Text("T_Chest_StarCard", Lettering.Small)),
            goldBar = new Image("cards/legendary").Fill().Holding(
                Face(new Image("heaps/gold-4"), Kit.Text("T_Chest_Gold", Lettering.Small)),
                Kit.Blank(Lettering.Large.In(Palette.Gold)).Sized(170, 50).Bottom(22).As(out goldTxt)),
            progressBarGo = new Widget().Fill().Holding(
                Kit.Blank(Lettering.Large.In(Palette.Gold)).Aligned(TextAlign.Right).Sized(110, 48).BottomRight(14, 56)
                    .As(out cardCountTxt),
                Kit.ProgressBar(Tone.Go, 140, 34).BottomRight(16, 22).As(out progressSlider)
                    .Holding(Kit.Blank(Lettering.Tiny).Fill(22, 0, 6, 2).As(out progressTxt)),
                CrownGo = Kit.Icon("icons/crown", 68).BottomLeft(2, 10)
                    .Holding(Kit.Blank(Lettering.Small).Sized(44, 32).At(0, -6).As(out levelTxt))),
            cardShield = new Image("cards/back-gold").Fill(-1).Inactive(),
            glare = new Plate(Glare).Fill().Faded(0));

    private static Widget Face(Image picture, Label name) =>
        new Widget().Fill().Holding(picture.Sized(168).Top(46), name.Sized(164, 36).Top(14));

    private void Flash()
    {
        halo.Active = true;
        halo.Scaled(0.4f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        glare.Faded(0.75f).AlphaTo(0, 0.15f);
        confetti.Play();
    }
}
