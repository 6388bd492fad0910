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

    public void OnWatchVideoClick() => AskFor(SoliderInfo, OnRewardComplete, HomePanel.SecretShop2);

    public void OnWatchVideo3Click() => AskFor(secretShop3Item, OnRewardComplete3, HomePanel.SecretShop3);

    private static void OnRewardCompleteFirst()
    {
        FirstShop.OnRewardComplete();
        Panels.SecretShopUIPanel.Hide();
    }

    private void AskFor<TItem>(SoliderSecretShop entry, Action onReward, SecretListShop<TItem> shop)
        where TItem : SoliderSecretShop, new()
    {
        SoundController.Click();
        var needsSlot = !IsGold(entry);
        if (!entry.IsBought && (!needsSlot || !SoldierPlacement.RefusesAt(rect)))
            RewardedVideo.Ask(onReward, lend: () => LendPurchase(entry, shop));
    }

    private static bool IsGold(SoliderSecretShop entry) =>
        entry is SecretShop3Item { ItemRewardType: not BattleChestRewardType.Solider };

    // What the close will pay: the item, bought, and the new stock of a shop that it sells out, which comes with the
    // shop's next start.
    private Action? LendPurchase<TItem>(SoliderSecretShop entry, SecretListShop<TItem> shop)
        where TItem : SoliderSecretShop, new()
    {
        if (entry.IsBought)
            return null;

        var paid = IsGold(entry)
            ? LentGold.Lend(((SecretShop3Item)entry).Gold).PutBack
            : SoldierPlacement.Lend(soldierType, soliderLevel);
        entry.IsBought = true;
        var restock = shop.LendSellingOut();
        return () =>
        {
            restock?.Invoke();
            entry.IsBought = false;
            paid();
        };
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
