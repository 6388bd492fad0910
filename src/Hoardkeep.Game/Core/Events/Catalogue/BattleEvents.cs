namespace Quillane.Events;

/// <summary>A map has loaded and its allies stand on their slots.</summary>
public sealed class MapLoadedEvent : GameEvent;

/// <summary>The home screen has entered its state before a battle.</summary>
public sealed class StartInfoEvent : GameEvent;

/// <summary>The Fight button has started a battle.</summary>
public sealed class FightClickEvent : GameEvent;

/// <summary>A unit of either side has died.</summary>
public sealed class SoldierDeadEvent : GameEvent
{
    public Soldier deadSoldier = null!;
}

/// <summary>The enemies' level has changed.</summary>
public sealed class EnemyLevelChangeEvent : GameEvent;

/// <summary>The battle HUD has closed for the end-of-wave screen.</summary>
public sealed class SetGameOverInfoEvent : GameEvent;

/// <summary>The end-of-wave screen has put up its video buttons.</summary>
public sealed class ShowRewardButGameOverPanelEvent : GameEvent;

/// <summary>The end-of-wave gold multiplier has started to spin.</summary>
public sealed class XGoldSpinStartEvent : GameEvent;
