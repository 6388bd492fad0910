namespace Quillane.Events;

/// <summary>The gold balance has changed.</summary>
public sealed class ChangeGoldEvent : GameEvent
{
    public int Gold;
}

/// <summary>The gem balance has changed.</summary>
public sealed class ChangeGemEvent : GameEvent
{
    public int Gem;
}

/// <summary>A store purchase has completed.</summary>
public sealed class IapPurchasedEvent : GameEvent
{
    public string? productId;
    public bool isSuccess;
}

/// <summary>The special offer has begun.</summary>
public sealed class StartSpecialOfferEvent : GameEvent;

/// <summary>The special offer has run out.</summary>
public sealed class EndSpecialOfferEvent : GameEvent;

/// <summary>The item at an index of the secret shop was bought.</summary>
public sealed class BuySecretItemEvent : GameEvent
{
    public int Index;
}

/// <summary>Tells whether today's daily reward has been taken.</summary>
public sealed class RewardDailyEvent : GameEvent
{
    public bool IsClaim;
}

/// <summary>The battle chest has counted a win, or has begun a season with none.</summary>
public sealed class WinBattleEvent : GameEvent;

/// <summary>The player has become a premium buyer of the battle chest.</summary>
public sealed class VipUserEvent : GameEvent;

/// <summary>A season reward was claimed.</summary>
public sealed class BattleChestRewardClaimEvent : GameEvent
{
    public BattleChestRewardType rewardType;

    /// <summary>The amount of gold, or the index of the slot that received the soldier.</summary>
    public int value;
}
