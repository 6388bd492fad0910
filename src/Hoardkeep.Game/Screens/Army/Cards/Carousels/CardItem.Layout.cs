/*
 * Lays out the card's layers and shakes it before it opens. Only what is inside rectTransform
 * turns and flips; pedestal, glow, confetti and sparkles stay still. In Tremble the swing grows
 * with the square of t up to 5, over nine full swings, and ends at zero, so the flip starts from a
 * level card.
 */
namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

public sealed partial class CardItem
{
    private static readonly Vector2 Size = SoldierCards.Large;

    private Widget padlock = null!;
    private Confetti confetti = null!;

    protected override Widget Build() =>
        new Widget().Sized(Size.X, Size.Y).Holding(
            Kit.Icon("decor/pedestal", 380).Bottom(-215).As(out shadownGo),
            Kit.Glow(640, Palette.Sunlight.WithAlpha(0.7f)).As(out recieveGo),
            new Confetti().As(out confetti),
            new Widget().Fill().As(out rectTransform).Holding(
                SoldierCards.Face(SoldierCards.GoldFrame, Size, out soliderImg, out soliderName, out desTxt)
                    .As(out barSolider),
                new CardBack(SoldierCards.PurpleBack).As(out noSoliderCard),
                Kit.Icon("icons/lock", 150).As(out padlock)),
            Kit.Sparkles(440).As(out fxCardSelected));

    // It shakes harder and harder, as if the soldier were about to break out.
    private void Tremble() =>
        Tween.Value(
            0, 1, SuspenseSeconds, t => rectTransform.Turned(5 * t * t * float.SinPi(18 * t * t)), rectTransform)
            .Eased(Ease.Linear);
}
