namespace Hoardkeep.Game.UI.Home;

// What the buttons that buy soldiers and slots do.
public sealed partial class MainUIPanel
{
    private readonly OnChangeSlot onChangeSlot = new();

    // The cards of the soldier that a video buys, drawn before the popup opens once a save under its ad has had to
    // hold him.
    private DrawnCards? videoCards;

    public void BuyArmy()
    {
        ClickForTutorial();
        if (IsBeforeBattle)
            CheckBtnArmyStatus();
    }

    public void BuyArmy2()
    {
        if (Profile.CheckFillFullSlot())
            InstantiateTextFx("T_NotEnoughSlot", buyArmyRect);
        else
            Panels.BuyArmy2Panel.SetInfo();
    }

    public void BuySlot()
    {
        ClickForTutorial();
        if (!IsBeforeBattle)
            return;

        if (Profile.SoldierSlotCount >= MapController.Instance.ArmySlots.Length)
            InstantiateTextFx("T_MaxSlot", buySlotRect);
        else if (Profile.CanAfford(Profile.NextSlotPrice))
            SetBuySlotInfo(Saturating.ToInt(Profile.NextSlotPrice));
        else
            Refuse("T_NotEnoughGold", buySlotRect, ShopPositionType.LandLord);
    }

    /// <summary>Makes way for the popup that shows what was bought; its claim brings the home state back.</summary>
    public void SetBuyArmyAndSlotInfo(bool isBuySolider)
    {
        SetGameOverInfo();
        waveItemParent.Active = false;
        Panels.BuyCardUIPanel.SetInfo(isBuySolider);
    }

    private void OnRewardComplete()
    {
        Battle.IsWatchVideoUnlockCard = false;
        var cards = videoCards;
        videoCards = null;
        Panels.CardRewardPanel.SetInfo(true, cards);
    }

    // The soldier of the card that the popup will offer for free, drawn now in its place.
    private Action LendVideoSoldier()
    {
        var cards = videoCards ??= CardRewarPanel.Draw();
        return SoldierPlacement.Lend(cards.Normal, cards.NormalLevel);
    }

    private static void OnRewardSkip() { }

    private void CheckBtnArmyStatus()
    {
        // A soldier takes his slot as his card is claimed, but the button learns of it only once the card has gone.
        SetBtnArmyStatus();
        switch (buyArmyBtnType)
        {
            case BuyArmyButtonType.NotEnoughSpace:
                Refuse("T_NotEnoughSlot", buyArmyRect, ShopPositionType.LandLord);
                break;
            case BuyArmyButtonType.NotEnoughtCoin:
                Refuse("T_NotEnoughGold", buyArmyRect, ShopPositionType.Coin);
                break;
            case BuyArmyButtonType.BuyArmyCoin:
                Profile.Pay(Profile.NextArmyPrice);
                Panels.CardRewardPanel.SetInfo(false);
                break;
            case BuyArmyButtonType.BuyVideo:
                RewardedVideo.Ask(OnRewardComplete, OnRewardSkip, freeInEditor: false, lend: LendVideoSoldier);
                break;
        }
    }

    private void SetBuySlotInfo(int price)
    {
        Profile.BuySlotCount++;
        SetBuyArmyAndSlotInfo(isBuySolider: false);

        // Paid first, because adding the slot saves.
        Profile.Pay(price);
        Profile.AddSlot();
        SetBtnArmyStatus();
        EventManager.Instance.Raise(onChangeSlot);
    }

    /// <summary>Says what is lacking, or opens the shop at the place that sells it.</summary>
    private void Refuse(string reason, Widget button, ShopPositionType remedy)
    {
        if (Flags.isNotEnoughGoldToShop)
            Panels.ShopPanel.Show(remedy);
        else
            InstantiateTextFx(reason, button);
    }

    // The message rises from above the button, and above the lucky bar, the slot counter and the shop button where it
    // would cross them: over them it would hide the very count that it speaks of, and blend into them as it fades.
    private void InstantiateTextFx(string key, Widget button)
    {
        var place = button.Bounds.At(new Vector2(0.5f, 1)) - BtnGroupBar.Bounds.Centre;
        Pooler.InstantiateTextFly(new Vector3(place, 0), BtnGroupBar)
            .SetInfoAbove(Texts.Get(key), luckyPoinRect, slotInfoBar, shopBut);
    }
}
