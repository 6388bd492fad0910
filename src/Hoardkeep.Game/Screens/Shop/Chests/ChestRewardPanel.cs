namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>Opens a chest. Its cards reach the profile with the summary, and its gold on closing.</summary>
public sealed partial class ChestRewardPanel : BaseUI
{
    private readonly List<RewardCardUnitItem> cardList = [];
    private List<ChestRewardSoldierCardInfo> cardListInfos = [];
    private ChestAnim chestAnim = null!;
    private Widget soliderCanvasGroup = null!;
    private int gold;
    private int numberCardCount;

    public void SetInfo(ChestType type, ShopChestInfo chest) => SetInfo(type, Draw(chest));

    /// <summary>Opens a chest whose gold and cards were drawn before.</summary>
    public void SetInfo(ChestType type, DrawnChest content)
    {
        // A chest that is still closing pays out before this one takes its place.
        UiElement.Hide(instant: true);
        chestAnim.SetChestSprite(type);
        (gold, cardListInfos) = (content.Gold, content.Cards);
        owed.Owe();
        Show();
    }

    /// <summary>What a chest holds, drawn now.</summary>
    public static DrawnChest Draw(ShopChestInfo chest) => new(chest.GetGold(), chest.GetRewardCardList());

    public void SetInfoCardList(List<ChestRewardSoldierCardInfo> entries) => ActiveCardAndSetInfo(entries);

    /// <summary>Takes every card view on the stage for the summary; an aid for setting the screen up.</summary>
    public void AddCarList()
    {
        cardList.Clear();
        cardList.AddRange(Stage.FindAll<RewardCardUnitItem>());
    }

    public void Claim() => ClickAndHide();

    public override void OnInAnimationStart() => SetInfoInit();

    public override void OnInAnimationFinish() => Run(IePlayerAnimationChestInit());

    public override void OnOutAnimationFinish()
    {
        StopRoutines();
        DestroyRewardCardUnitItemPrevious();
        Pay();
        soliderCanvasGroup.Active = barChest.Active = cardOpening = false;
    }

    protected override void OnFirstFrame()
    {
        tapOpenTxtGo.Active = false;
        GameManager.Instance.Checkpoints.Owe(owed);
    }

    private void Pay()
    {
        if (owed.OwesCards)
            ActiveCardAndSetInfo(cardListInfos);
        if (owed.OwesGold)
            Profile.AddGold(gold);
        owed.GoldPaid();
    }

    private void ActiveCardAndSetInfo(List<ChestRewardSoldierCardInfo> entries)
    {
        for (var i = 0; i < cardList.Count; i++)
        {
            cardList[i].Owner.Active = i < numberCardCount;
            if (i < numberCardCount)
                cardList[i].SetInfo(gold, entries.ElementAtOrDefault(i), isSave: owed.OwesCards);
        }

        owed.CardsPaid();
    }
}
