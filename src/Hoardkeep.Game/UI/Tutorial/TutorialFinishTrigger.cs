namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>What the player does to finish a step of a tutorial.</summary>
public enum TutorialFinishTrigger
{
    None,
    ButtonClicked,
    SoldierClicked,
}
