namespace Hoardkeep.Game.Screens.Army.Cards.Placement;

/// <summary>What a reward does around the placing of its soldier.</summary>
[Flags]
public enum PlacementSteps
{
    None = 0,

    /// <summary>The slot flashes as the group appears.</summary>
    Flash = 1,

    /// <summary>The sell offer may be queued, now that the slots may be full.</summary>
    SellOffer = 2,

    /// <summary>The next queued popup shows.</summary>
    NextPopup = 4,

    Summon = Flash | SellOffer | NextPopup,
}
