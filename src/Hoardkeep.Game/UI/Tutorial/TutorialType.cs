namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>Whether a tutorial belongs to a wave count or waits for a condition.</summary>
public enum TutorialType
{
    ByWave,
    ByCondition,
}
