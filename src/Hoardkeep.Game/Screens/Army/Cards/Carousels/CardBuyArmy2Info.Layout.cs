/*
 * Builds the card that shows only a level, as a back, a row of stars and a tag, and dresses it
 * whenever SetInfo gives it a level.
 */
namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

public sealed partial class CardBuyArmy2Info
{
    private Image back = null!;
    private Label levelTxt = null!;

    /// <summary>The dearer the card, the finer its back.</summary>
    public static Sprite BackOf(int level) =>
        level switch { <= 2 => SoldierCards.BlueBack, <= 4 => SoldierCards.PurpleBack, _ => SoldierCards.GoldBack };

    /// <summary>
    /// The blue back is only a start: Dress replaces it, with the purple one for level 3, for
    /// example.
    /// </summary>
    protected override Widget Build() =>
        new Widget().Sized(SoldierCards.Large.X, SoldierCards.Large.Y).Holding(
            SoldierCards.Side(SoldierCards.BlueBack).As(out back),
            Kit.StarRow(BuyArmy2InfoData.CardCount, starList, side: 64, width: 300).Top(-16),
            Kit.Tag(Kit.Blank(Lettering.Large).As(out levelTxt), Tone.Ember, width: 230).Bottom(34));

    private void Dress(int level) => (back.Sprite, levelTxt.Text) = (BackOf(level), $"{Texts.Get("T_Level")} {level}");
}
