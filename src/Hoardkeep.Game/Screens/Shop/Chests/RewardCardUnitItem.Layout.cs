/*
 * Builds the card's widgets and holds its motions. The unit, army star and gold faces share one
 * card, and all are built at once; SetInfo later switches on the one that fits. FlyUp and Shrink
 * return their tweens so that the caller can act when they end, while Flash starts its effects and
 * returns at once.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

public sealed partial class RewardCardUnitItem
{
    /// <summary>
    /// Where a revealed card comes to rest, wherever SetRectTransform placed it before the flight.
    /// </summary>
    public static readonly Vector2 RevealPosition = new(0, 360);

    private const float Width = 197;
    private const float Height = 276;
    private const float RevealScale = 1.6f;

    private static readonly PlateStyle Glare = new(Color.White) { Radius = 20 };

    private Widget halo = null!;
    private Widget glare = null!;
    private Confetti confetti = null!;

    protected override Widget Build() =>
        new Widget().Sized(Width, Height).Untouchable().As(out rect).Holding(
            new Widget().Inactive().As(out halo).Holding(Kit.Glow(440, Color.White), Kit.Sparkles(340)),
            new Confetti().As(out confetti),
            new Image().Fill().As(out cardImg),
            Face(new Image().As(out soldierImg), Kit.Blank(Lettering.Small).As(out nameTxt)).As(out soliderBar),
            Face(new Image("icons/star-up"), Kit.Text("T_Chest_StarCard", Lettering.Small)).As(out armyStarBar),
            new Image("cards/legendary").Fill().As(out goldBar).Holding(
                Face(new Image("heaps/gold-4"), Kit.Text("T_Chest_Gold", Lettering.Small)),
                Kit.Blank(Lettering.Large.In(Palette.Gold)).Sized(170, 50).Bottom(22).As(out goldTxt)),
            new Widget().Fill().As(out progressBarGo).Holding(
                Kit.Blank(Lettering.Large.In(Palette.Gold)).Aligned(TextAlign.Right).Sized(110, 48).BottomRight(14, 56)
                    .As(out cardCountTxt),
                Kit.ProgressBar(Tone.Go, 140, 34).BottomRight(16, 22).As(out progressSlider)
                    .Holding(Kit.Blank(Lettering.Tiny).Fill(22, 0, 6, 2).As(out progressTxt)),
                Kit.Icon("icons/crown", 68).BottomLeft(2, 10).As(out CrownGo)
                    .Holding(Kit.Blank(Lettering.Small).Sized(44, 32).At(0, -6).As(out levelTxt))),
            new Image("cards/back-gold").Fill(-1).Inactive().As(out cardShield),
            new Plate(Glare).Fill().Faded(0).As(out glare));

    /// <summary>
    /// The picture and name shared by the three faces; it fills the card, so switching its widget
    /// off hides both.
    /// </summary>
    private static Widget Face(Image picture, Label name) =>
        new Widget().Fill().Holding(picture.Sized(168).Top(46), name.Sized(164, 36).Top(14));

    /// <summary>
    /// Returns the spin, not the growth or the slide, so OpenCard turns the card over when the spin
    /// ends. Two turns of 0.3 seconds finish together with the 0.6 seconds of growth, and the slide
    /// is over after 0.25.
    /// </summary>
    private Tween FlyUp()
    {
        rect.Scaled(0).ScaleTo(RevealScale, 0.6f);
        rect.SlideTo(RevealPosition, 0.25f);
        return Tween.Value(0, 360, 0.3f, angle => rect.LocalRotation = Turn.Degrees(0, angle, 0), rect)
            .Eased(Ease.Linear).Repeated(2);
    }

    private Tween Shrink() => rect.ScaleTo(0.2f, 0.2f);

    /// <summary>
    /// The halo is built inactive and stays on from here, while the glare starts at 0.75 and fades
    /// out within 0.15 seconds.
    /// </summary>
    private void Flash()
    {
        halo.Active = true;
        Kit.SpringIn(halo, 0.25f, from: 0.4f);
        glare.Faded(0.75f).AlphaTo(0, 0.15f);
        confetti.Play();
    }
}
