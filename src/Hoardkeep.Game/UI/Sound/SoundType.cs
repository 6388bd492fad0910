namespace Hoardkeep.Game.UI.Sound;

/// <summary>The game's sounds. GamePlay and Home are tunes, the others effects.</summary>
public enum SoundType
{
    None,
    Click,
    Win,
    GamePlay,
    Home,
    ReceiveCard,
    DailyReward,
}
