/*
 * Builds the small card with its stars, number and back as children of the face, so that one
 * rotation of the face carries them all. The confetti lies outside it and does not turn.
 */
namespace Hoardkeep.Game.Screens.Army.Cards.Views;

public sealed partial class CardUIItem
{
    private const float StarSide = 42;

    private static readonly Vector2 Size = SoldierCards.Small;

    protected override Widget Build() =>
        new Widget().Sized(Size.X, Size.Y).Holding(
            new Confetti().Scaled(0.7f).As(out confetti),
            SoldierCards.Face(SoldierCards.PurpleFrame, Size, out soldierIcon, out soldierNameTxt, out descriptionTxt)
                .As(out rectTransform)
                .Holding(
                    new Widget().Top(18).As(out starGo)
                        .Holding(Kit.StarRow(5, starList, StarSide, Size.X - 20).As(out starLayoutGroup)),
                    Kit.LevelNumber(out star2Txt, height: 40).TopLeft(18, 8).As(out starGo2),
                    new CardBack(SoldierCards.PurpleBack).As(out cardBackGo)));

    private void GrowStarRow(int level)
    {
        // Each new star copies the first one's sprite, so the list must not be empty. The row only
        // grows: with five stars, level 7 adds two and level 3 adds none.
        while (starList.Count < level)
            starGroupRect.Holding(new Image(starList[0].Sprite).Sized(StarSide).Into(starList));
    }
}
