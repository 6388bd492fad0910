namespace Hoardkeep.Game.UI.EndOfWave;

/// <summary>Whether the end-of-wave screen is left by a button or by bare text.</summary>
public enum GameOverPopupType : byte
{
    Button = 1,
    Text = 2,
}
