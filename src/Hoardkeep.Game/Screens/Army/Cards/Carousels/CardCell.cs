/*
 * Makes a card pressable and passes each refresh to whichever kind of card it holds.
 */
namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

/// <summary>A place in the card carousel, with a card of either kind on it.</summary>
public sealed class CardCell : Button
{
    /// <summary>
    /// The casts in the constructor leave the field of the other kind null, so its calls are
    /// skipped.
    /// </summary>
    private readonly CardItem? cardItem;
    private readonly CardBuyArmy2Info? cardArmy2Item;

    public CardCell(int dataIndex, View card, Action<CardCell> onPressed)
    {
        (DataIndex, cardItem, cardArmy2Item) = (dataIndex, card as CardItem, card as CardBuyArmy2Info);
        Action = () => onPressed(this);
        Size = SoldierCards.Large;
        Named(onPressed).Holding(View.Make(card));
    }

    public int DataIndex { get; }

    public void Refresh(bool isSelected)
    {
        cardArmy2Item?.SetInfo(DataIndex);
        cardItem?.SetInfo(DataIndex, isSelected);
        // This must follow SetInfo, which stops an earlier reveal and sets the barSolider state
        // that SetSelected tests.
        if (isSelected)
            cardItem?.SetSelected();
    }
}
