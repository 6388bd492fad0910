namespace Hoardkeep.Game.Screens.Army.Cards.Carousels;

/// <summary>One of the five level cards: a soldier of a known level and an unknown type.</summary>
public sealed partial class CardBuyArmy2Info : View
{
    private readonly List<Image> starList = [];

    public CardInfo? CardInfo { get; private set; }

    public void SetInfo(int index)
    {
        CardInfo = Panels.BuyArmy2Panel.CardInfoList[index];
        SetActiveStarByLevel(CardInfo.Level);
        Dress(CardInfo.Level);
    }

    public void SetActiveStarByLevel(int star) => starList.Light(star);
}
