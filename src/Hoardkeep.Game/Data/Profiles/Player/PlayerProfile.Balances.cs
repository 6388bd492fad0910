namespace Hoardkeep.Game.Data.Profiles.Player;

public sealed partial class PlayerProfile
{
    private int gold;
    private bool isInAppPurchase;

    public int Gold
    {
        get => gold;
        set
        {
            changeGoldEvent.Gold = gold = value;
            RaiseGoldEvent();
        }
    }

    /// <summary>Unlike <see cref="Gold"/>, setting it announces nothing.</summary>
    public int Gem { get; set; }

    public bool IsFullSlotPurchased { get; set; }

    public bool IsStarterPackPurchased { get; set; }

    /// <summary>The level at which the player first paid in the store.</summary>
    public int FirstLevelIap { get; set; }

    /// <summary>Whether the player has paid in the store. It cannot be taken back.</summary>
    public bool IsInAppPurchase
    {
        get => isInAppPurchase;
        set
        {
            if (isInAppPurchase || !value)
                return;

            isInAppPurchase = true;
            FirstLevelIap = GameLevel;
        }
    }

    public bool CanAfford(double price) => Covers(Gold, price);

    public bool CanAffordGems(double price) => Covers(Gem, price);

    public void Pay(double price) => AddGold(-Saturating.ToInt(price));

    public void AddGold(int value) => Gold = Saturating.Add(gold, value);

    /// <summary>For gold that is announced later, when its coins have flown in.</summary>
    public void AddGoldNoEvent(int value) => changeGoldEvent.Gold = gold = Saturating.Add(gold, value);

    public void RaiseGoldEvent() => EventManager.Instance.Raise(changeGoldEvent);

    public void AddGem(int value)
    {
        AddGemNoEvent(value);
        RaiseGemEvent();
    }

    public void AddGemNoEvent(int value) => changeGemEvent.Gem = Gem = Saturating.Add(Gem, value);

    public void RaiseGemEvent() => EventManager.Instance.Raise(changeGemEvent);

    // A price at the limit stopped there on its way up, so even a full purse does not cover it.
    private static bool Covers(int balance, double price) => price < int.MaxValue && price <= balance;
}
