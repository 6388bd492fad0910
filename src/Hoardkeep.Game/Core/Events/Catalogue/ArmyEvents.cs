namespace Quillane.Events;

/// <summary>A slot was bought, or two groups were merged.</summary>
public sealed class OnChangeSlot : GameEvent;

/// <summary>The number of soldiers on the slots has changed. Some raisers leave the payload at 0.</summary>
public sealed class SoldierCountEvent : GameEvent
{
    public int SoldierCount;
}

/// <summary>A soldier type has been unlocked.</summary>
public sealed class UnlockNewSoliderEvent : GameEvent;

/// <summary>A soldier type has a new active unit class.</summary>
public sealed class ActiveSoliderUnitEvent : GameEvent
{
    public SoldierType SoldierType;
    public SoliderUnitType SoliderUnitType;
}

/// <summary>The army's star level has risen.</summary>
public sealed class ArmyStarUpEvent : GameEvent
{
    public int Level;
}

/// <summary>The talent roulette has stepped onto a talent.</summary>
public sealed class SelectTalentEvent : GameEvent
{
    public TalentType TalentType;
}

/// <summary>An unlocked talent was tapped.</summary>
public sealed class TalentItemClickEvent : GameEvent
{
    public TalentType TalentType;
}

/// <summary>The upgrade-army event is on offer.</summary>
public sealed class ShowUpgradeArmyStartEvent : GameEvent;

/// <summary>Enough videos were watched to begin the upgrade-army event.</summary>
public sealed class UpgradeArmyStartEvent : GameEvent;

/// <summary>The upgrade-army event has run out.</summary>
public sealed class UpgradeArmyEndEvent : GameEvent;
