namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>The moment at which a step of a tutorial is shown.</summary>
public enum TutorialStartTrigger
{
    None,
    StartLevel,
    AfterPreviousStep,
    BuyArmyFinish,
    UpgradeArmyClick,
    UpgradeArmyReceive,
}
