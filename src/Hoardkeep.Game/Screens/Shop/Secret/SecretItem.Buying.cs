namespace Hoardkeep.Game.Screens.Shop.Secret;

// The video for the offer, and what it pays.
public sealed partial class SecretItem
{
    private readonly BuySecretItemEvent buyEvent = new();
    private readonly OwedSoldier owed = new(nameof(SecretItem));

    private static SecretShopPanel FirstShop => HomePanel.SecretShopPanel;

    public void OnWatchVideoSecretShop1Click()
    {
        SoundController.Click();
        FirstShop.AskForSoldier(rect, OnRewardCompleteFirst);
    }

    public void OnWatchVideoClick() => AskFor(SoliderInfo, OnRewardComplete);

    public void OnWatchVideo3Click() => AskFor(secretShop3Item, OnRewardComplete3);

    private static void OnRewardCompleteFirst()
    {
        FirstShop.OnRewardComplete();
        Panels.SecretShopUIPanel.Hide();
    }

    private void AskFor(SoliderSecretShop entry, Action onReward)
    {
        SoundController.Click();
        var needsSlot = entry is not SecretShop3Item { ItemRewardType: not BattleChestRewardType.Solider };
        if (!entry.IsBought && (!needsSlot || !SoldierPlacement.RefusesAt(rect)))
            RewardedVideo.Ask(onReward);
    }

    private void OnRewardComplete()
    {
        Run(IeSpawSolider(soliderLevel, soldierType));
        MarkBought(SoliderInfo);
    }

    private void OnRewardComplete3()
    {
        var item = secretShop3Item;
        if (item.ItemRewardType == BattleChestRewardType.Solider)
            Run(IeSpawSolider(soliderLevel, soldierType));
        else
            Profile.AddGold(item.Gold);
        MarkBought(item);
    }

    // The last purchase restocks the shop and refills this cell, so the cell pays before it tells.
    private void MarkBought(SoliderSecretShop entry)
    {
        entry.IsBought = true;
        ShowBought(true);
        buyEvent.Index = ItemIndex;
        EventManager.Instance.Raise(buyEvent);
    }

    // The soldier is marked as bought at once, and owed until he has his slot.
    private IEnumerator<Wait> IeSpawSolider(int soliderLevel, SoldierType soliderType)
    {
        owed.Owe(soliderType, soliderLevel);
        yield return Wait.NextFrame;
        owed.Release();
        SlotInfoIndex = Math.Max(0, SoldierPlacement.PlaceOrKeep(soliderType, soliderLevel, PlacementSteps.NextPopup));
        EventManager.Instance.Raise(new SoldierCountEvent { SoldierCount = Profile.SoldierCount });
    }
}
