namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

/// <summary>One of the five level cards: a soldier of a known level and an unknown type.</summary>
public sealed partial class CardBuyArmy2Info : View
{
    private readonly List<Image> starList = [];
    private CardInfo? cardInfo;

    public CardInfo? CardInfo => cardInfo;

    public void SetInfo(int index)
    {
        cardInfo = Panels.BuyArmy2Panel.CardInfoList[index];
        SetActiveStarByLevel(cardInfo.Level);
        Dress(cardInfo.Level);
    }

    public void SetActiveStarByLevel(int star) => starList.Light(star);
}
