namespace Hoardkeep.Game.Screens.Army.Cards.Placement;

/// <summary>What a reward does around the placing of its soldier.</summary>
[Flags]
public enum PlacementSteps
{
    None = 0,

    /// <summary>Beforehand, a full army is given one more slot.</summary>
    AddSlotIfFull = 1,

    /// <summary>The slot flashes as the group appears.</summary>
    Flash = 2,

    /// <summary>The sell offer may be queued, now that the slots may be full.</summary>
    SellOffer = 4,

    /// <summary>The next queued popup shows.</summary>
    NextPopup = 8,

    Summon = Flash | SellOffer | NextPopup,
}
